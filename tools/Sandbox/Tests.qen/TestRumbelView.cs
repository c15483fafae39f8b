using Orvix.Engine;

namespace Tests.qen;

/// <summary>A place-holder; it does nothing.</summary>
public sealed class TestRumbelView : Component;
