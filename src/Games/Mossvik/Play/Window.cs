namespace Orvix.Games.Mossvik;

/// <summary>One window of the house, with its bars, its monster, its food or the waiting friend.</summary>
public sealed partial class Window : Component
{
    /// <summary>From one window's centre to the next.</summary>
    public static readonly Vector2 Pitch = new(257, 273);

    public required Image up, right;

    /// <summary>The shade (mengban: mask) around a monster's window.</summary>
    public required Image mengban;

    /// <summary>Makes the monster look out.</summary>
    public required Button button;

    /// <summary>The window itself, its monster, the friend's food, and a distractor (ganrao).</summary>
    public required RigView skeleton_window, monster, skeleton_reward, skeleton_ganrao;

    public required AudioSource audioSource;

    MossvikGameView mossvikGameView = null!;

    public WindowsInfo windowsInfo { get; private set; } = null!;
    public int index { get; private set; }
    public bool haveReward { get; set; }
    public bool haveGanRao => windowsInfo.hinder != -1;
    public ObstacleType obstacleType => windowsInfo.Type;

    /// <summary>Shows the window as a question begins. It runs again after every failed attempt.</summary>
    public void InitData(WindowsInfo windowsInfo, int index, MossvikGameView view)
    {
        (this.windowsInfo, this.index, mossvikGameView) = (windowsInfo, index, view);
        haveReward = index == view.round.rewardIndex;
        skeleton_window.Rig = MossvikLook.Window(forMonster: obstacleType == ObstacleType.All);
        skeleton_window.Play("closed", loop: true);

        foreach (var code in windowsInfo.ObstaclePos) ShowObstacle(code);
        if (haveReward) ShowJiangli();
        if (haveTarget) ShowTarget();
        if (haveGanRao) ShowFood(skeleton_ganrao, MossvikLook.ganRao_skeleton_PiFus[windowsInfo.hinder]);
    }

    /// <summary>Opens the shutters on the monster, which stays out afterwards.</summary>
    public void PlayMonsterAnimation(string animation, bool loop)
    {
        button.Interactable = false;
        Open();
        monster.Shown().Play(animation, loop);
        monster.Queue("idle1", loop: true);
    }

    /// <summary>The monster looks out, says boo twice, and closes its shutters.</summary>
    public void OpenMonsterWindow()
    {
        button.Interactable = false;
        Open();
        monster.Shown().Play("idle2");
        monster.Queue("idle2").Then(() =>
        {
            button.Interactable = true;
            monster.Hidden();
            audioSource.Play(Clip.WindowCloses);
            skeleton_window.Play("close");
            skeleton_window.Queue("closed", loop: true);
        });
    }

    protected override void Created() => button.Clicked += () =>
    {
        audioSource.Play(Clip.MonsterPeeks);
        OpenMonsterWindow();
    };

    static void ShowFood(RigView food, string skin) => food.SetSkin(skin).Shown().Play("food");

    /// <summary>Shows the reward (jiangli).</summary>
    void ShowJiangli() => ShowFood(skeleton_reward, mossvikGameView.rewardType);

    RigTrack Open()
    {
        var opening = skeleton_window.Play("open");
        skeleton_window.Queue("opened", loop: true);
        return opening;
    }

    void ShowObstacle(int code)
    {
        var type = WindowsInfo.TypeOf(code);
        if (type != ObstacleType.All)
        {
            (type == ObstacleType.UP ? up : right).Shown().Show(MossvikLook.Bar(code));
            return;
        }
        mengban.Shown();
        button.Shown();
        MossvikLook.DressMonster(monster, code);
        OpenMonsterWindow();
    }
}
