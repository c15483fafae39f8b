/*
 * Labels a key with its digit and passes that digit to the handler from InitData; a click before
 * InitData does nothing, as the handler is still null.
 */
namespace Orvix.Shell;

/// <summary>One key of the gate's pad.</summary>
public sealed class UnlockNumberButton : TazuMono
{
    int number;
    Action<int>? OnClickNumber;

    public void InitData(int number, Action<int> OnClickNumber)
    {
        (this.number, this.OnClickNumber) = (number, OnClickNumber);
        Node.Name = Node.Below<Text>()!.Value = number.ToString();
    }

    protected override void OnAwake() => Node.Get<Button>()!.Clicked += () => OnClickNumber?.Invoke(number);
}
