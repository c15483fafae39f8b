namespace Orvix.Games.Lumvie;

/// <summary>One pillar of a run, as it is built and as an unfinished run stores it.</summary>
public sealed class PillarData
{
    /// <summary>The pillar's picture.</summary>
    public string name = "";

    /// <summary>The space left between pillars when this one is placed; see the play view for which side.</summary>
    public int gap;

    /// <summary>Whether the charge bar shows while the character stands on it.</summary>
    public bool withBar;

    public PillarData() { }

    /// <summary>Draws one of the pictures of a pillar of this size; a size that the level lacks is a fault.</summary>
    public PillarData(LumvieModel model, int level, int w, int h, int gap, bool withBar)
    {
        if (!model.pillarDic.TryGetValue(level, out var sizes)) throw new KeyNotFoundException($"no pillars for level {level}");
        if (!sizes.TryGetValue(PillarInfo.Key(w, h), out var rows)) throw new KeyNotFoundException($"no pillar {w} x {h} in level {level}");
        (name, this.gap, this.withBar) = (rows.GetRandomItem()!.name, gap, withBar);
    }
}
