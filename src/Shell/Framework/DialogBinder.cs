namespace Orvix.Shell;

/// <summary>The binder of a screen that is one panel, scaled to suit the app's orientation.</summary>
public class DialogBinder : BaseUIBinder
{
    /// <summary>For landscape, then for portrait.</summary>
    public Vector2[] scales = [Vector2.One, Vector2.One];

    public required Node imgParent;

    public void Suit(AppConfig appConfig) => (orientation, imgParent.Scale) = (appConfig.Orientation, scales[appConfig.OrientationIndex]);
}
