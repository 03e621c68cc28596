/*
 * Pins down what SceneChecks.AssertSet accepts, reports and refuses, using a private class with
 * members that are filled, null or empty on purpose.
 */
namespace IdleWorlds.Game.Tests.Support;

public sealed class SceneChecksTests
{
    [Theory]
    [InlineData(nameof(Wiring.target), false)]
    [InlineData(nameof(Wiring.missing), true)]
    [InlineData(nameof(Wiring.labels), false)]
    [InlineData(nameof(Wiring.emptyLabels), true)]
    [InlineData(nameof(Wiring.Shown), false)]
    [InlineData(nameof(Wiring.Hidden), true)]
    public void A_reference_counts_as_set_when_it_is_there_and_a_list_when_it_has_entries(string member, bool fails)
    {
        // Record.Exception gives null when nothing is thrown, so one line serves the passing and
        // the failing rows.
        var check = Record.Exception(() => SceneChecks.AssertSet(new Wiring(), member));

        Assert.Equal(fails, check is not null);
        if (fails)
        {
            Assert.Contains("Wiring." + member, check!.Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Every_unset_member_is_named_in_one_failure()
    {
        var check = Assert.ThrowsAny<Exception>(() => SceneChecks.AssertSet(new Wiring(), nameof(Wiring.missing), nameof(Wiring.target), nameof(Wiring.emptyLabels)));

        // The filled target is passed between the two unset members, so this text shows that it is
        // skipped and that argument order is kept.
        Assert.Contains("Wiring.missing, Wiring.emptyLabels", check.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_the_owner_lacks_is_a_mistake_in_the_test_not_an_unset_reference()
    {
        // Assert.Throws wants this exact type, so an ordinary assertion failure would not satisfy
        // it.
        Assert.Throws<ArgumentException>(() => SceneChecks.AssertSet(new Wiring(), "targte"));
    }

    private sealed class Wiring(object? unset = null)
    {
        public object? target = new();
        public object? missing = unset;
        public string[] labels = ["one"];
        public string[] emptyLabels = [];

        /// <summary>
        /// Shown and Hidden are properties, so they take the lookup's second branch, after GetField
        /// finds nothing.
        /// </summary>
        public object? Shown => target;

        public object? Hidden => missing;
    }
}
