namespace Orvix.Tests;

/// <summary>The windowless app that the tests share: one test's failure must stay its own.</summary>
public sealed class TestAppTests
{
    // Each case starts an app where the test before it may have left one running.
    public TestAppTests() => TestApp.Bare().Dispose();

    [Theory]
    [InlineData("a route of the driver")]
    [InlineData("a test's own helper")]
    public void A_helper_that_fails_before_it_hands_back_its_app_leaves_the_next_test_free_to_start_one(string helper)
    {
        static TestApp Start(string helper)
        {
            if (helper == "a route of the driver") return TestApp.InSelect("Nowhere");
            var app = TestApp.InMenu();
            app.WaitUntil(() => false, "something that never comes", seconds: 0.2f);
            return app;
        }
        Assert.Throws<CheckFailedException>(() => Start(helper));
        // Nobody holds the app that failed, and it still runs: only the end of this test can close it.
        var second = Assert.Throws<InvalidOperationException>(() => TestApp.Bare());
        Assert.Equal("The previous run of the app has not been closed.", second.Message);
    }
}
