using Orvix.Engine;

namespace Tests.vob;

/// <summary>A place-holder beside the number pool; it does nothing.</summary>
public sealed class Test3 : Component;
