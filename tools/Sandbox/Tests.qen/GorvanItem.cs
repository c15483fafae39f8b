/*
 * Shows a house record as text; GorvanRound calls InitData again after each swap.
 */
using Orvix.Engine;

namespace Tests.qen;

/// <summary>A house that says whether it holds a rabbit.</summary>
public sealed class GorvanItem : Component
{
    Text? mText;

    public GorvanItemInfo? itemInfo;

    public Text? text => mText ??= Node.Get<Text>() ?? Node.Below<Text>();

    public void InitData(GorvanItemInfo info)
    {
        // The parent slot's position gives the index, so the item must be attached first.
        info.index = Node.Parent!.SiblingIndex;
        itemInfo = info;
        Node.Name = info.index.ToString();
        if (text != null) text.Value = info.des;
    }
}
