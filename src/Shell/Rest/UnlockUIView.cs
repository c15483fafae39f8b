/*
 * Show sets a new multiplication and clears the input; the pad's keys then add digits until the
 * text equals the answer. A right answer locks the input, plays a sound and, after a short delay,
 * hides the gate and runs the pass callback. Hiding it earlier cancels that pass.
 */
namespace Orvix.Shell;

/// <summary>The parental gate: a product that a grown-up knows and a young child does not. Any number of tries is allowed.</summary>
public sealed class UnlockUIView : BaseUIView<UnlockUIViewBinder>
{
    /// <summary>
    /// Enough for the products, as even 10 x 10 = 100 has three digits.
    /// </summary>
    const int LongestInput = 3;
    const float PassDelay = 0.3f;

    int answer;
    bool canClick;
    Action? passCallback;
    Job? pendingPass;

    /// <summary>
    /// The label itself stores the typed digits, so there is no second copy to keep in step.
    /// </summary>
    string input { get => curBinder.resultText.Value; set => curBinder.resultText.Value = value; }

    public void Show(AppConfig appConfig, Action passCallback)
    {
        pendingPass?.Stop();
        curBinder.Suit(appConfig);
        this.passCallback = passCallback;
        Show();
        var (number1, number2) = (Rng.Range(5, 10), Rng.Range(5, 10));
        (answer, canClick, input) = (number1 * number2, true, "");
        curBinder.equationText.Value = $"{number1}x{number2}=";
    }

    public override void Hide()
    {
        pendingPass?.Stop();
        base.Hide();
    }

    protected override void OnAwake()
    {
        curBinder.hideBtn.Clicked += Hide;
        curBinder.clearBtn.Clicked += OnClickClearBtn;
        for (var digit = 0; digit <= 9; digit++) curBinder.buttonParent.Add(curBinder.buttonPrefab()).InitData(digit, OnClickNumberBtn);
        // Zero is added first; bringing it to the front puts it last among the children, after 9.
        curBinder.buttonParent.Children[0].BringToFront();
    }

    void OnClickNumberBtn(int digit)
    {
        if (!canClick || input.Length >= LongestInput) return;
        input += digit;
        // A wrong number is not rejected: it stays until digits are deleted.
        if (input != answer.ToString()) return;
        canClick = false;
        audioSource?.Play();
        pendingPass = After(PassDelay, Pass, realTime: true);
    }

    void OnClickClearBtn()
    {
        if (canClick && input != "") input = input[..^1];
    }

    void Pass()
    {
        Hide();
        RunOnce(ref passCallback);
    }
}
