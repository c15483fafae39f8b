namespace Orvix.Games.Vandrel;

/// <summary>The kinds of monster, numbered as the config does. The bomb sets a time limit, and the dragon sets balloons on fire.</summary>
public enum MonsterKind { Wolf = 1, Bat, Pig, Cat, Fairy, Bomb, Dragon }
