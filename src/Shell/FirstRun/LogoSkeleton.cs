namespace Orvix.Shell;

/// <summary>A logo that makes its entrance once and then idles.</summary>
public sealed class LogoSkeleton : TazuMono
{
    public string showAnimationName = "animation";

    /// <summary>Empty for a logo that stays on the last frame of its entrance.</summary>
    public string idleAnimationName = "animation2";

    Action? showCallback;
    bool loop = true;
    Action? idleCallback;

    public RigView skeleton => field ??= Node.Below<RigView>()!;

    public void Show(Action? showCallback, bool loop, Action? idleCallback)
    {
        (this.showCallback, this.loop, this.idleCallback) = (showCallback, loop, idleCallback);
        skeleton.Play(showAnimationName).Then(Show_Complete);
    }

    void Show_Complete()
    {
        showCallback?.Invoke();
        if (idleAnimationName == "") return;
        if (loop) IdleLoop();
        else Idle();
    }

    void IdleLoop() => skeleton.Play(idleAnimationName, loop: true);

    void Idle() => skeleton.Play(idleAnimationName).Then(Idle_Complete);

    void Idle_Complete() => idleCallback?.Invoke();
}
