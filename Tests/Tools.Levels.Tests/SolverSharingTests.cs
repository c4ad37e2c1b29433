using Pellgrove.Tools.Levels.Solving;
using Xunit;

namespace Pellgrove.Tools.Levels.Tests
{
    /// <summary>What the cores of a solve share: the memory of the enemies' replies and the merge of a depth's finds, both in the order of a one-core search.</summary>
    public sealed class SolverSharingTests
    {
        private static readonly ulong[] Board = { 7, 11 };

        // A board counted after the try at order 10 serves only tries after it: the first finder is the one kept. A loss
        // keeps no board, so it serves any try.
        [Theory]
        [InlineData("Counted", 9, "Unknown")]
        [InlineData("Counted", 10, "Unknown")]
        [InlineData("Counted", 11, "Counted")]
        [InlineData("Lost", 3, "Lost")]
        [InlineData("Lost", 30, "Lost")]
        public void ARememberedReplyServesTheTriesItMay(string remembered, long order, string recalled)
        {
            var memory = new ReplyMemory(Board.Length);
            ulong hash = BoardSet.Hash(Board);
            memory.Remember(Board, hash, 10, System.Enum.Parse<ReplyOutcome>(remembered), 42);

            var outcome = memory.Recall(Board, hash, order, out ulong result);
            Assert.Equal(recalled, outcome.ToString());
            if (outcome == ReplyOutcome.Counted)
            {
                Assert.Equal(42UL, result);
            }
        }

        [Fact]
        public void AnotherBoardInTheSamePlaceIsNotRecalled()
        {
            var memory = new ReplyMemory(Board.Length);
            ulong hash = BoardSet.Hash(Board);
            memory.Remember(Board, hash, 1, ReplyOutcome.Lost, 0);

            Assert.Equal(ReplyOutcome.Unknown, memory.Recall(new ulong[] { 7, 12 }, hash, 2, out _));
        }

        // Two cores found the same boards; the core that expanded the earlier run is the later one in the list of
        // outputs, and the merge must keep its finds whichever core merges which set.
        [Theory]
        [InlineData(1)]
        [InlineData(4)]
        public void TheFirstRunToFindABoardKeepsIt(int threads)
        {
            const int Boards = 12000;
            var early = new SearchOutput();
            var late = new SearchOutput();
            for (ulong i = 0; i < Boards; i++)
            {
                Find(late, i * 2);
                Find(early, i * 2);
                Find(early, (i * 2) + 1);
            }

            var chunks = new[] { Run(early, 0), Run(late, 1) };
            var visited = new VisitedBoards(1);
            visited.Add(new ulong[] { 1 }, BoardSet.Hash(new ulong[] { 1 }));

            visited.AddAll(chunks, threads);

            Assert.Equal(2 * Boards, visited.Count);
            Assert.All(late.New, isNew => Assert.False(isNew));
            Assert.Equal(1, early.New.FindIndex(isNew => !isNew));
            Assert.Equal(1, early.New.FindLastIndex(isNew => !isNew));
        }

        // The solver's own threads, or the pool's when another solve has them: every number once; a failure on any core
        // comes back as itself, and the cores serve the next depth all the same, as they do a run that finds them taken.
        [Fact]
        public void TheCoresRunEveryNumberOnceAndHandBackAFailure()
        {
            const int Count = 6;
            var runs = new int[Count];
            SolverCores.Run(Count, i => System.Threading.Interlocked.Increment(ref runs[i]));

            Assert.All(runs, r => Assert.Equal(1, r));

            var failure = Assert.Throws<System.InvalidOperationException>(() => SolverCores.Run(Count, i =>
            {
                if (i == 3)
                {
                    throw new System.InvalidOperationException("core 3");
                }
            }));
            Assert.Equal("core 3", failure.Message);

            int inner = 0;
            SolverCores.Run(Count, _ => SolverCores.Run(2, _ => System.Threading.Interlocked.Increment(ref inner)));
            Assert.Equal(2 * Count, inner);
        }

        private static void Find(SearchOutput output, ulong key)
        {
            output.Found.Add((0, 0));
            output.Keys.Add(key);
            output.Hashes.Add(BoardSet.Hash(new[] { key }));
        }

        private static SearchChunk Run(SearchOutput output, int index)
        {
            var chunk = new SearchChunk().Reset(index, index + 1);
            chunk.Output = output;
            chunk.FoundFrom = 0;
            chunk.FoundTo = output.Count;
            return chunk;
        }
    }
}
