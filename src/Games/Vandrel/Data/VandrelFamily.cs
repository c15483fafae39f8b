namespace Orvix.Games.Vandrel;

// The members of the shared model family that this game takes as they are.

public sealed class VandrelUserData : UserData<VandrelUserLevelData>;

public sealed class VandrelUserLevelData : StarLevelData<VandrelUserTimuData>;

public sealed class VandrelUserTimuData : FindingTimuData;
