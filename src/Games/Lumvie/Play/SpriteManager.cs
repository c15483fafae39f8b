namespace Orvix.Games.Lumvie;

/// <summary>The pillar pictures, found by name; the first of a name wins.</summary>
public sealed class SpriteManager : Component
{
    public required List<Sprite> sprites;

    Dictionary<string, Sprite>? byName;

    public Sprite? Get(string name)
    {
        if (byName == null)
        {
            byName = [];
            foreach (var sprite in sprites) byName.TryAdd(Path.GetFileNameWithoutExtension(sprite.File), sprite);
        }
        return byName.GetValueOrDefault(name);
    }
}
