namespace Orvix.Games.Dapplo;

/// <summary>The costume parts of a character: body, headdress (touhua), glasses and hat.</summary>
public enum SkinPart { Body, Touhua, Glasses, Hat }
