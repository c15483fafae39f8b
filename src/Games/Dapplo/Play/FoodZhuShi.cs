namespace Orvix.Games.Dapplo;

/// <summary>The bowl of level 4, the zone for a staple (zhu shi) and side dishes. It remembers what it holds.</summary>
public sealed class FoodZhuShi : DapploQuYu
{
    public List<string> skinnames = [];

    public string bodyPartName = "body";

    public bool isHaveZhuShi;

    public required RigView skeleton;

    /// <summary>The staple in the bowl, or -1.</summary>
    public int stapleId = -1;

    /// <summary>The side dishes in the bowl.</summary>
    public List<int> contornoIds = [];

    /// <summary>Its card has been shown: a full bowl serves once.</summary>
    public bool isServed;

    public string bodyName => bodyPartName;

    /// <summary>Puts the staple in.</summary>
    public void InitData(string skinName)
    {
        PlayAnim2(skinName, "1");
        isHaveZhuShi = true;
    }

    public void AddTiaoLiao(string skinName, string animation) => PlayAnim2(skinName, animation);

    public void AddPeiCai(string skinName, string animation) => PlayAnim2(skinName, animation);

    public void PlayAnim2(string skinName, string animation)
    {
        skinnames.Add(skinName);
        List<string> skins = [];
        foreach (var name in skinnames.Where(skeleton.Rig!.Skins.Contains).Distinct())
        {
            skins.Add(name);
            EngineLog.Info("装扮 " + name);
        }
        if (skeleton.Rig.Skins.Contains(bodyPartName) && !skins.Contains(bodyPartName))
        {
            skins.Add(bodyPartName);
            EngineLog.Info("装扮 形态 " + bodyPartName);
        }
        skeleton.Skins = skins;
        skeleton.Play(animation);
    }

    protected override void OnStart() => PlayAnim2(bodyPartName, "1");
}
