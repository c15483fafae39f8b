namespace Orvix.Shell;

/// <summary>The names of the bus's events, with what each carries.</summary>
public static class TazuEventType
{
    // bool: whether it is now on
    public const string switchMusic = nameof(switchMusic);
    public const string switchEffect = nameof(switchEffect);

    // Node: the music that silences the other sounds, or lets them go on
    public const string closeOther = nameof(closeOther);
    public const string recover = nameof(recover);

    // nothing
    public const string OnClickSettingBtn = nameof(OnClickSettingBtn);
    public const string OnClickExitGameBtn = nameof(OnClickExitGameBtn);
    public const string LoadSceneStart = nameof(LoadSceneStart);
    public const string LoadSceneEnd = nameof(LoadSceneEnd);
    public const string UnloadGameStart = nameof(UnloadGameStart);
    public const string UnloadGameEnd = nameof(UnloadGameEnd);

    public const string OnClickBackBtn = nameof(OnClickBackBtn); // BaseUIView: the view that holds the button
    public const string ShowAlertMessage = nameof(ShowAlertMessage); // AlertMessage
    public const string ShowConfirmMessage = nameof(ShowConfirmMessage); // ConfirmMessage
    public const string SelectGame = nameof(SelectGame); // GameData
    public const string Rest = nameof(Rest); // bool: true when a rest begins, false when it is over
    public const string LoadSceneProgress = nameof(LoadSceneProgress); // int: percent, of a load or a return
    public const string changeScreen = nameof(changeScreen); // TazuOrientation, float width, float height
    public const string changeScene = nameof(changeScene); // string

    // reserved
    public const string updateAuthor = nameof(updateAuthor);
    public const string UnloadGame = nameof(UnloadGame);
    public const string UnloadSceneProgress = nameof(UnloadSceneProgress);
    public const string showView = nameof(showView);
    public const string hideView = nameof(hideView);
}
