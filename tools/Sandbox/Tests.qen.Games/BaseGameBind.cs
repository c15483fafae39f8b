using Orvix.Engine;
using Orvix.Game.Screens;

namespace Tests.qen.Games;

/// <summary>The skeleton's view: each of its seven parts is the first of its kind below it, hidden ones too, found once.</summary>
public sealed class BaseGameBind : OZBaseView
{
    BackButton? mBackButton;
    PauseButton? mPauseButton;
    RefreshButton? mRefreshButton;
    ReplayButton? mReplayButton;
    GameTimer? mGameTimer;
    TimuProgress? mTimuProgress;
    TipButton? mTipButton;

    public BackButton? backButton => mBackButton ??= Find<BackButton>();
    public PauseButton? pauseButton => mPauseButton ??= Find<PauseButton>();
    public RefreshButton? refreshButton => mRefreshButton ??= Find<RefreshButton>();
    public ReplayButton? replayButton => mReplayButton ??= Find<ReplayButton>();
    public GameTimer? gameTimer => mGameTimer ??= Find<GameTimer>();
    public TimuProgress? timuProgress => mTimuProgress ??= Find<TimuProgress>();
    public TipButton? tipButton => mTipButton ??= Find<TipButton>();

    T? Find<T>() where T : Component => Node.Descendants().Select(node => node.Get<T>()).FirstOrDefault(found => found != null);
}
