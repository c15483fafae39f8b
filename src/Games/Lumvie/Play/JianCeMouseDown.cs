namespace Orvix.Games.Lumvie;

/// <summary>
/// The touch area over the play view (jiance: detect): it takes a press and its release while the view allows. The hold
/// begins as soon as a press is taken, so that a press and a release in one frame make a hold of no length.
/// </summary>
public sealed class JianCeMouseDown : Component, IPointerDown, IPointerUp
{
    public MouseTpye mouseTpye;

    PlayerJump? playerJump;
    LumvieGameView? view;

    public void InitData(PlayerJump playerJump, LumvieGameView view) => (this.playerJump, this.view) = (playerJump, view);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (mouseTpye != MouseTpye.None || view?.isCanDown != true) return;
        mouseTpye = MouseTpye.Down;
        EngineLog.Info("按下！！");
        playerJump!.BeginHold();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (mouseTpye != MouseTpye.Down || view?.isCanDown != true) return;
        mouseTpye = MouseTpye.Up;
        EngineLog.Info("抬起！！");
        playerJump!.Release();
    }
}
