using Orvix.Engine;

namespace Tests.kup;

/// <summary>A place-holder; it does nothing.</summary>
public sealed class XiaoTuTest : Component;
