namespace Orvix.Games.Dapplo;

/// <summary>The kind of a drop zone (qu yu: area): grill, customer, drink machine, fryer, board, pizza, mould section, pot, bowl and others.</summary>
public enum QuYuEnum { LuZi, Player, KeLeJi, ZhaGuo, MuBan, Pisa, MengBan, Guo, ZhuShi, PangXie, BoLuo, BeiKe, HeYe }
