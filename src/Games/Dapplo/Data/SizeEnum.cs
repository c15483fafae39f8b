namespace Orvix.Games.Dapplo;

/// <summary>
/// A size code: large (10 inch), medium (8) and small (6). A pizza also reads it as its topping layout: small for one
/// kind, medium for two, large for three. An order's size index runs the other way and is never converted into this.
/// </summary>
public enum SizeEnum { Da, Zhong, xiao }
