namespace Orvix.Game.Screens;

/// <summary>Connects the developer button below it to the game view on its node, and flashes a tip after a reset.</summary>
public sealed class DeveloperHandler : Component
{
    const float TipSeconds = 1;

    public required Template<Image> tipPrefab;

    Node? tip;

    DeveloperButton? developerButton => Node.Below<DeveloperButton>();

    protected override void Started() => developerButton?.OnClearUserdata.Add(this, OnClearUserdata);

    void OnClearUserdata()
    {
        if (Node.Get<GameView>() is not { } gameView) return;
        gameView.ClearUserData();
        tip?.Destroy();
        var image = developerButton!.Node.Add(tipPrefab());
        tip = image.Node;
        image.TintTo(Color.White.WithAlpha(0), TipSeconds).Then(tip.Destroy);
    }
}
