using Orvix.Engine;
using Orvix.Game.Core;
using Orvix.Game.Screens;

namespace Tests.qen;

/// <summary>
/// A stand-in for the ice-cream shop's root view: it builds the game's model from an entry, builds a whole level at once
/// through the controller, and composes orders on a cone. Skins are only ever added to its composed list.
/// </summary>
public sealed class PimselView : GameView
{
    Orvix.Games.Pimsel.PimselController? mController;

    /// <summary>The cone whose skins are composed.</summary>
    public required RigView iceSkeleton;

    public string body = "body";
    public List<string> skins = ["L1/", "L2/", "L3/", "L4/"];
    public string splash = "splash/";
    public List<string> animations = ["L1", "L2", "L3", "L4"];

    /// <summary>The splash of every scoop of the last composition, bottom first.</summary>
    public List<string> splashSkins = [];

    public Orvix.Games.Pimsel.PimselController controller => mController ??= new Orvix.Games.Pimsel.PimselController();

    public Orvix.Games.Pimsel.PimselModel model { get; private set; } = null!;

    /// <summary>The names composed so far, in the order they were added.</summary>
    public List<string> skin { get; private set; } = [];

    public Rig? skeletonData { get; private set; }

    /// <summary>Builds the model from the entry; its progress is read separately.</summary>
    public void InitModel(GameModel entry)
    {
        model = new Orvix.Games.Pimsel.PimselModel(entry);
        controller.InitModel(model);
        skeletonData = iceSkeleton.Rig;
        skin = [];
    }

    public bool InitLevelInfo(int level)
    {
        score = 0;
        return controller.InitLevelInfo(level);
    }

    public void UpdateIceSkin(List<Orvix.Games.Pimsel.PimselAnswerOption> targets) => UpdateIceSkin(targets.Select(target => target.name).ToList());

    public void UpdateIceSkin(List<string> names)
    {
        splashSkins.Clear();
        Add(body);
        // The cone has a layer for each of the first four scoops; any further scoop has no place on it.
        foreach (var (i, name) in names.Index().Take(skins.Count))
        {
            Add(skins[i] + name);
            splashSkins.Add(splash + (name.Length > 2 ? name[2..] : ""));
        }
        Wear();
    }

    /// <summary>A landing that the last composition lacks does nothing.</summary>
    public void AddSplashSkin(int index)
    {
        if (index < 0 || index >= splashSkins.Count || index >= animations.Count) return;
        Add(splashSkins[index]);
        Wear();
        iceSkeleton.Play(animations[index]);
    }

    /// <summary>A name that the cone lacks adds nothing.</summary>
    void Add(string name)
    {
        if (skeletonData?.Skins.Contains(name) == true) skin.Add(name);
    }

    void Wear() => iceSkeleton.Skins = [.. skin.Distinct()];
}
