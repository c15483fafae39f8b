namespace Orvix.Games.Mossvik;

// The friend (the target) who waits in one of the windows.
public sealed partial class Window
{
    /// <summary>The friend's states: facing out, and running back into the room.</summary>
    public const int Standing = 1, Leaving = 2;

    const int Puppy = 1;
    const string bodyPartName = "body";
    const float GreetingSeconds = 3, RemarkSeconds = 2;

    static readonly string[] stateSkins = ["crawl", "stand", "back"];

    public required RigView skeleton_target;
    public required AudioSource targetSource;
    public required SpeechBubble emoji;
    public required List<SkinPartInfo> skinPartInfos;

    int stateIndex;

    public bool haveTarget => index == mossvikGameView.round.targetIndex;
    public int targetType => mossvikGameView.round.targetType;

    /// <summary>The picture of the food that this friend likes.</summary>
    public Saying Wish => (Saying)targetType;

    public void ChangeSkin(int stateIndex)
    {
        this.stateIndex = stateIndex;
        UpdateCharacterSkin();
    }

    public void Say(Saying saying, float seconds = float.PositiveInfinity) => emoji.Say(MossvikLook.Biaoqing(saying), seconds);

    /// <summary>The friend's half of the greeting (duihua: dialogue).</summary>
    public void ShowDuiHua()
    {
        Call();
        Say(mossvikGameView.isHaveReward ? Wish : Saying.Come, GreetingSeconds);
    }

    /// <summary>A remark on a run that ended wrong. The friend steps in front, as the hero may be in the same window.</summary>
    public void ShowDuiHua2(Saying saying)
    {
        skeleton_target.Lifted(Layer.Speaker);
        Say(saying, RemarkSeconds);
    }

    void ShowTarget()
    {
        skeleton_target.Rig = MossvikLook.Friend(targetType);
        ChangeSkin(Standing);
        skeleton_target.Lifted(0).Shown().Play("idle01", loop: true);
        audioSource.Play(Clip.WindowOpens);
        Open().Then(Call);
    }

    /// <summary>A call that is still sounding is not begun again.</summary>
    void Call()
    {
        if (targetSource.IsPlaying) return;
        targetSource.Play(Clip.Voice(targetType));
        if (targetType != Puppy) return;
        skeleton_target.Play("jiao");
        skeleton_target.Queue("jiao");
        skeleton_target.Queue("idle01", loop: true);
    }

    /// <summary>The costume and the body for the present state, as far as the figure has them.</summary>
    void UpdateCharacterSkin()
    {
        var parts = skinPartInfos.Select(part => part.skinName).Append(bodyPartName);
        skeleton_target.Skins = [.. parts.Select(part => $"{stateSkins[stateIndex]}/{part}").Where(skeleton_target.Rig!.Skins.Contains)];
        foreach (var skin in skeleton_target.Skins) EngineLog.Info((skin.EndsWith(bodyPartName) ? "装扮 形态 " : "装扮 ") + skin);
    }
}
