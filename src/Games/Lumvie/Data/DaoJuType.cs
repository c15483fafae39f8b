namespace Orvix.Games.Lumvie;

/// <summary>What a rocket prop (daoju) gives: a flight (fei) or a heart (ming).</summary>
public enum DaoJuType { Fei, Ming }
