namespace Orvix.Games.Porrel;

/// <summary>One step as the child sees it: the hero's planet, the planets on offer, and those a step further ahead.</summary>
sealed record BallAnswerInfo(XingQiuBall current, List<XingQiuBall> children, List<XingQiuBall> grandchildren);
