/*
 * Gives UnlockUIView its parts; resultText also holds the typed digits, and buttonPrefab builds
 * one key per call.
 */
namespace Orvix.Shell;

/// <summary>The references of the parental gate.</summary>
public sealed class UnlockUIViewBinder : DialogBinder
{
    public required Button hideBtn;
    public required Text equationText;
    public required Text resultText;
    public required Button clearBtn;
    public required Node buttonParent;
    public required Template<UnlockNumberButton> buttonPrefab;
}
