/*
 * Runs one throw of the hook at a time. OnClickGZ starts Lengthen, the end of its tween calls
 * Shorten, and the end of that tween lets the next click through. Both halves resize gz through
 * Grow.
 */
using Orvix.Engine;

/// <summary>A hook thrown out and pulled back: its line grows for <see cref="outTime"/> seconds and shrinks for two more.</summary>
public sealed class TestTime : Component
{
    public Button? gzBtn;
    public Button? zdBtn;
    public Node? gz;
    public bool canClick = true;
    public float outTime = 1;
    public float outStartTime;
    public float backTime;
    public float backStartTime;
    public Sequence? sequenceOut;
    public Sequence? sequenceBack;

    /// <summary>The game clock in hundredths, halves to the even neighbour.</summary>
    public static float Stamp() => (float)(Math.Round(Time.Now * 100, MidpointRounding.ToEven) / 100);

    public void OnClickGZ()
    {
        if (!canClick) return;
        // Closed before the tween starts, so clicks during a throw do nothing until Shorten's
        // tween ends.
        canClick = false;
        Lengthen();
    }

    public void OnClickZD() => EngineLog.Info("炸弹点击时间 " + Stamp());

    public void Lengthen()
    {
        outStartTime = Stamp();
        EngineLog.Info("出钩时间 " + outStartTime + " 出钩时长 " + outTime);
        // The height follows the time: an outTime of 1 gives 200 in one second.
        sequenceOut = new Sequence(this).Append(Grow(outTime * 200, outTime).Then(Shorten));
    }

    public void Shorten()
    {
        // With an outTime of 1 the way back takes 3 seconds.
        backTime = outTime + 2;
        backStartTime = Stamp();
        EngineLog.Info("收钩起始时间 " + backStartTime + " 收钩时长 " + backTime);
        sequenceBack = new Sequence(this).Append(Grow(0, backTime).Then(() =>
        {
            EngineLog.Info("收钩结束");
            canClick = true;
        }));
    }

    Tween Grow(float height, float seconds) => new Tween(gz!, seconds, () =>
    {
        // Read when the tween calls this function; X is kept, so only the height changes.
        var from = gz!.Size;
        var to = new Vector2(from.X, height);
        return progress => gz.Size = Vector2.Lerp(from, to, progress);
    }).Eased(Ease.Linear);
}
