namespace Orvix.Games.Mossvik;

/// <summary>The pictures in the friend's bubble. The first three are the foods, in the order of the friends who want them.</summary>
public enum Saying { Banana, Drumstick, Carrot, Yum, Come, Sad }
