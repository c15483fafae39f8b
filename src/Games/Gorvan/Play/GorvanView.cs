namespace Orvix.Games.Gorvan;

/// <summary>The root view of the hidden-rabbit game. The key D moves on to the next question, if the model grants it.</summary>
public sealed class GorvanView() : QuestionRootView<GorvanModel, GorvanUserData, GorvanLevelData, GorvanGameView>(
    entryIndex: 5, entry => new GorvanModel(entry), new GorvanController())
{
    public const char SkipKey = 'd';

    protected override void Update()
    {
        if (Input.KeyDown(SkipKey)) NextTimu(level, timuIndex + 1);
    }
}
