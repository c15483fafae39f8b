using Orvix.Engine;

namespace Test.qen;

/// <summary>
/// Dresses a character by skin names, one more each time: every name asked for so far that the rig holds, then the body,
/// and plays an animation. A name the rig lacks adds nothing.
/// </summary>
public sealed class TestSkin : Component
{
    public string bodyPartName = "body10cun";
    public RigView? skeleton;
    public List<string> skin = [];
    public List<string> skinnames = [];

    public string bodyName => bodyPartName;

    public void PlayAnim(string pifu, string animName)
    {
        skinnames.Add(pifu);
        // Each composition starts from a fresh base, named as a skin of its own would be.
        skin = [];
        var held = skeleton!.Rig!.Skins;
        foreach (var name in skinnames.Where(held.Contains))
        {
            EngineLog.Info("装扮 " + pifu);
            skin.Add(name);
        }
        if (held.Contains(bodyName))
        {
            EngineLog.Info("装扮 形态 " + bodyName);
            skin.Add(bodyName);
        }
        skeleton.SetSkin([.. skin]);
        skeleton.Play(animName);
    }

    protected override void Started() => PlayAnim("peiliao/a3-3", "3pin10cun");

    protected override void Update()
    {
        if (Input.KeyDown('a')) PlayAnim("peiliao/a3-1", "3pin10cun");
    }
}
