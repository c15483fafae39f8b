using Orvix.Engine;

/// <summary>
/// Pauses and resumes the whole game: a countdown and the game clock stop while paused, real time runs on, and a popup
/// that opens on real time still opens.
/// </summary>
public sealed class TestTimeScale : Component
{
    public Button? pauseBtn;
    public Button? continueBtn;
    public Button? tkBtn;
    public Text? timeText;
    public Text? time2Text;
    public Text? time3Text;
    public Animator? tkAnimator;
    public AnimatorController? show;
    public Node? tk2;
    public int sumSeconds = 180;
    public int allSeconds;
    public float time;

    public static string Seconds2String(int seconds) => $"{seconds / 60} : {seconds % 60:00} s";

    public IEnumerable<Wait> Countdown()
    {
        for (var i = 0; i < sumSeconds; i++)
        {
            timeText!.Value = Seconds2String(sumSeconds - i);
            yield return Wait.Seconds(1);
        }
    }

    protected override void Created()
    {
        pauseBtn!.Clicked += () => Time.Scale = 0;
        continueBtn!.Clicked += () =>
        {
            Time.Scale = 1;
            tkAnimator!.Node.Scale = Vector2.Zero;
            tkAnimator.Controller = null;
            tk2!.Scale = Vector2.Zero;
            tk2.StopTweens();
        };
        tkBtn!.Clicked += () =>
        {
            tkAnimator!.Controller = show;
            tkAnimator.Play("show");
            tk2!.ScaleTo(1, 1).OnRealTime();
        };
        Run(Countdown());
        ShowTimes();
    }

    protected override void Update() => ShowTimes();

    void ShowTimes()
    {
        time2Text!.Value = Seconds2String((int)Time.Now);
        time3Text!.Value = Seconds2String((int)Time.RealNow);
    }
}
