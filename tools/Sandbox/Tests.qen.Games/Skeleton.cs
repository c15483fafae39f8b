using Orvix.Engine;

namespace Tests.qen.Games;

// The skeleton of a newer game base: it names the pieces that every game is built from and gives them no behaviour.
// Several names repeat the shipped ones, and this namespace tells them apart.

public sealed class BaseGameView : Component;
public sealed class BaseGameModel;
public sealed class BaseGameController;
public sealed class BaseGameUserData;
public sealed class BaseGameLevelInfo;
public sealed class BaseGameLevelTypeConfig;
public sealed class BaseNewFindingInfo;
public sealed class GameManager;
public sealed class GameConst;
public sealed class SelectView : Component;
public sealed class SelectViewUI : Component;
public sealed class LevelItem : Component;
public sealed class LevelItemUI : Component;
public sealed class DetailPanel : Component;
public sealed class DetailPanelUI : Component;
public sealed class TimuItem : Component;
public sealed class TimuItemUI : Component;
public sealed class TimuStar : Component;
public sealed class TimuStarUI : Component;
public sealed class GameoverView : Component;
public sealed class GameoverViewUI : Component;
public sealed class NewFindingView : Component;
public sealed class NewFindingViewUI : Component;
public sealed class BackButton : Component;
public sealed class PauseButton : Component;
public sealed class RefreshButton : Component;
public sealed class ReplayButton : Component;
public sealed class TipButton : Component;
public sealed class GameTimer : Component;
public sealed class TimuProgress : Component;
public sealed class ComponentInChildren : Component;
