namespace Orvix.Game.Screens;

/// <summary>The ways on from a question, as its play view and its result see them.</summary>
public interface IQuestionFlow
{
    SelectView selectView { get; }

    /// <summary>Plays the same question again (chong wan); false when the model refuses.</summary>
    bool Chongwan();

    /// <summary>Plays the following question; false when the model refuses.</summary>
    bool NextTimu();

    /// <summary>Leaves the question as its own back button does.</summary>
    void HomeBack();

    /// <summary>Destroys the play view.</summary>
    void ReturnButton();
}
