/*
 * Checks that the random streams are independent of each other and repeatable from a seed. The
 * first test records four draws per purpose, restarts the host, uses one stream heavily and
 * compares the others; the second pins exact numbers for given seeds.
 */
namespace Dovoru.Platform.Tests;

public sealed class RngTests : RunningHost
{
    /// <summary>
    /// These are functions rather than sources, so that each call after Restart reads the property
    /// anew.
    /// </summary>
    static readonly Func<RandomSource>[] Purposes =
        [() => Rng.ForLevels, () => Rng.ForBattles, () => Rng.ForModes, () => Rng.ForRewards, () => Rng.ForPig, () => Rng.ForTasks,
         () => Rng.ForSlots, () => Rng.ForAds, () => Rng.ForReminders, () => Rng.ForLooks, () => Rng.ForOther];

    [Fact]
    public void Draws_for_one_purpose_never_shift_another_s()
    {
        var untouched = Purposes.Select(purpose => Draws(purpose())).ToList();
        Restart();
        for (int levels = 0; levels < 50; levels++)
        {
            Rng.ForLevels.Shuffle(Enumerable.Range(0, levels).ToList());
        }

        // The first stream is left out because the shuffles have moved it on.
        Assert.Equal(untouched[1..], Purposes[1..].Select(purpose => Draws(purpose())));
        Assert.Equal(untouched.Count, untouched.Distinct(new SequenceComparer()).Count());
    }

    /// <summary>A seed that a tester gives replays in another process too, so no stream may hang on the runtime's string hash.</summary>
    [Theory]
    [InlineData(1, "rewards", new[] { 770, 946, 867, 841 })]
    [InlineData(-7, "levels", new[] { 365, 782, 148, 57 })]
    public void A_seed_draws_the_same_in_every_process(int seed, string purpose, int[] expected) =>
        Assert.Equal(expected, Draws(RandomSource.For(seed, purpose)));

    static List<int> Draws(RandomSource random) => [.. Enumerable.Range(0, 4).Select(_ => random.Range(0, 1000))];

    sealed class SequenceComparer : IEqualityComparer<List<int>>
    {
        public bool Equals(List<int>? x, List<int>? y) => x!.SequenceEqual(y!);

        /// <summary>
        /// Equal lists share their first draw, so this agrees with Equals; the list must not be
        /// empty.
        /// </summary>
        public int GetHashCode(List<int> draws) => draws[0];
    }
}
