namespace Orvix.Games.Dapplo;

/// <summary>An icon in a bubble of level 1 or 2: one of its children is the variant that the ordered item shows.</summary>
public abstract class IngredientIcon : TazuMono
{
    public void InitData(IngredientData item)
    {
        foreach (var (index, variant) in Node.Children.Index()) variant.Active = index == VariantOf(item);
    }

    /// <summary>The index of the child to switch on; none is on for an index that no child has.</summary>
    protected abstract int VariantOf(IngredientData item);
}
