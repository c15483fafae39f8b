namespace Orvix.Games.Mossvik;

// The members of the shared model family that this game takes as they are.

public sealed class MossvikController : GameController;

public sealed class MossvikUserData : UserData<MossvikUserLevelData>;

public sealed class MossvikUserLevelData : StarLevelData<MossvikUserTimuData>;

public sealed class MossvikUserTimuData : FindingTimuData;
