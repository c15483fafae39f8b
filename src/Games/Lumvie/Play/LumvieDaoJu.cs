namespace Orvix.Games.Lumvie;

/// <summary>A rocket prop (daoju) that knows what it gives. The run draws that afresh at each landing and does not read it.</summary>
public sealed class LumvieDaoJu : Component
{
    public DaoJuType daoJuType;

    public void InitData(DaoJuType type) => daoJuType = type;
}
