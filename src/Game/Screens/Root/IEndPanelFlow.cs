namespace Orvix.Game.Screens;

/// <summary>The ways on from an <see cref="EndPanel"/>, as the one play view that serves all of its game's questions offers them.</summary>
public interface IEndPanelFlow
{
    /// <summary>Plays the same question again (chong wan).</summary>
    void Chongwan();

    /// <summary>Plays the following question.</summary>
    void NextTimu();

    /// <summary>Plays the level's last question again from the big result (da chong xin).</summary>
    void DaChongXin();

    /// <summary>Leaves for the level select page.</summary>
    void HomeButon();
}
