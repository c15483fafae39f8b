namespace Orvix.Dev.Tarvel;

/// <summary>The runner game's bot and generator.</summary>
public sealed class TarvelKit() : GameKit("Tarvel")
{
    public override Prediction PlayTimu(TestApp app) => throw new NotImplementedException();

    public override void Generate(string folder)
    {
        TarvelPictures.Write(folder);
        TarvelArt.Write(folder);
    }
}
