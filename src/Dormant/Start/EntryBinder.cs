namespace Orvix.Dormant;

/// <summary>The outer start-up's reference to where the overlay would be placed. Nothing reads it.</summary>
public sealed class EntryBinder : BaseBinder
{
    public Node? launchviewParent;
}
