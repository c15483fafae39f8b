/*
 * Plays an animation on the node's animator or gives the node a fixed look. The animations go
 * through Play, which sets controller, speed and state; the fixed looks set scale, rotation or
 * colour directly. Both first go through Still, which takes the old controller off, so that the
 * former animation does not run on.
 */
namespace Orvix.Game.Screens;

/// <summary>Canned feedback for a piece of a game. Each call replaces whatever the piece's animator was playing.</summary>
public sealed class TazuAnimator : Component
{
    public AnimatorController? showController;
    public AnimatorController? scaleController;
    public AnimatorController? hideController;
    public AnimatorController? errorController;
    public AnimatorController? blinkController;
    public AnimatorController? spring1Controller;

    Animator animator => Node.Get<Animator>()!;

    public void PlayShowAnimation(float speed = 1) => Play(showController, "show", speed);

    /// <summary>Shows the piece upright.</summary>
    public void PlayShowAnimation2(float speed = 1) => Play(showController, "show", speed, upright: true);

    /// <summary>A pulse that says "right".</summary>
    public void PlayScaleAnimation(float speed = 1) => Play(scaleController, "scale", speed);

    public void PlayHideAnimation(float speed = 1) => Play(hideController, "hide", speed);

    /// <summary>A gentle wobble that says "not this one".</summary>
    public void PlayErrorAnimation(float speed = 1) => Play(errorController, "error", speed);

    public void PlayBlinkAnimation(float speed = 1) => Play(blinkController, "blink", speed);

    public void PlayLoopBlinkAnimation(float speed = 1) => PlayBlinkAnimation(speed);

    public void PlaySpring1Animation(float speed = 1) => Play(spring1Controller, "spring", speed);

    /// <summary>
    /// Undoes the zero scale of Hide and any turn that is left; the colour stays, so a transparent
    /// piece needs Opaque as well.
    /// </summary>
    public void Show() => Still().Scaled(1).Turned(0);

    public void Hide() => Still().Scaled(0);

    public void Transparent() => Recolor(color => color.WithAlpha(0));

    public void Opaque() => Recolor(color => color.WithAlpha(1));

    /// <summary>
    /// Opaque keeps the tint while this drops it: a red piece made transparent comes back red
    /// there, but white here.
    /// </summary>
    public void Opaque2() => Recolor(_ => Color.White);

    Node Still()
    {
        animator.Controller = null;
        return Node;
    }

    void Recolor(Func<Color, Color> change)
    {
        if (Still().Get<Graphic>() is { } graphic) graphic.Color = change(graphic.Color);
    }

    void Play(AnimatorController? controller, string state, float speed, bool upright = false)
    {
        // Without a controller the call changes nothing: it returns before Still, so the current
        // animation and pose stay.
        if (controller == null) return;
        Still();
        if (upright) Node.Rotation = 0;
        (animator.Controller, animator.Speed) = (controller, speed);
        animator.Play(state);
    }
}
