using System.Reflection;
using Xunit.Sdk;

namespace Orvix.Tests;

/// <summary>
/// Closes the app that a test leaves running, however the test ends: a helper that fails before it hands back its app
/// leaves nobody to close it, and every later test would then fail for want of a fresh one.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ClosesItsAppAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => TestApp.CloseLeftOpen();
}
