/*
 * Checks how a received link turns into a stored level. EvaluateLink judges the link's text
 * against the player's progress and the configuration and returns a status with the level string;
 * ProcessLinkResult then takes that result and hands back the level object, storing it first if it
 * is new. The tests build a ProgressScene, and those that need a full check add rules and themes
 * to its Cfg before evaluating. The encoded egg fixture in Solved serves as the valid payload
 * throughout.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Support;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Validation.ValidationLevels;

namespace Pellgrove.Game.Runtime.Tests.Validation
{
    public sealed class LinkEvaluationTests
    {
        /// <summary>
        /// Encoded once and compared as plain text later, so the stored LevelString must equal the
        /// link's payload character for character.
        /// </summary>
        private static readonly string Solved = LevelCodec.EncodeLevel(Fixture("egg"));

        [Fact]
        public void ANewSolvedLevelIsStoredOnceAndFoundAgainAfterwards()
        {
            using var scene = new ProgressScene();
            ValidationLevels.AddRulesAndThemes(new SceneObject("rules"), scene.Cfg);
            var progress = scene.Create();
            string link = "https://levels.example/level/#" + Solved;

            // Storing happens in the second call, which is why it needs progress as well as the
            // result.
            var first = LinkEvaluation.ProcessLinkResult(LinkEvaluation.EvaluateLink(link, progress, scene.Cfg), progress);
            Assert.Equal(LinkStatus.NewLevel, first.status);
            var stored = Assert.Single(progress.GetDownloadedLevels());
            Assert.Same(stored, first.levelOrNull);
            Assert.Equal((UserLevelOrigin.Link, UserLevelState.New, Solved), (stored.Origin, stored.State, stored.LevelString));
            Assert.True(stored.SerialNo > 0);

            // The same payload arrives in the other link form, so the match must rest on the level
            // string and not on the whole link.
            var again = LinkEvaluation.ProcessLinkResult(LinkEvaluation.EvaluateLink("wispen2://level/" + Solved, progress, scene.Cfg), progress);
            Assert.Equal(LinkStatus.ExistingLevel, again.status);
            Assert.Same(stored, again.levelOrNull);
            Assert.Single(progress.GetDownloadedLevels());
        }

        [Fact]
        public void ALinkToOneOfThePlayersOwnLevelsFindsTheOwnLevel()
        {
            using var scene = new ProgressScene();
            ValidationLevels.AddRulesAndThemes(new SceneObject("rules"), scene.Cfg);
            var progress = scene.Create();
            var own = UserLevel.New(UserLevelOrigin.Me, Solved);
            progress.AddUserLevel(own);

            // Evaluating alone already reports the level as existing; processing then returns the
            // very object added above, and the downloaded list stays empty.
            var result = LinkEvaluation.EvaluateLink("wispen2://level/" + Solved, progress, scene.Cfg);

            Assert.Equal((LinkStatus.ExistingLevel, Solved), (result.status, result.levelString));
            Assert.Same(own, LinkEvaluation.ProcessLinkResult(result, progress).levelOrNull);
            Assert.Empty(progress.GetDownloadedLevels());
        }

        /// <summary>
        /// The first rows hold no usable payload or a broken one. The four before the last are
        /// properly encoded levels with one part changed, so it is the check of their content that
        /// must refuse them.
        /// </summary>
        public static IEnumerable<object?[]> BadLinks()
        {
            var egg = Fixture("egg");
            yield return new object?[] { null, LinkStatus.BadLink };
            yield return new object?[] { "", LinkStatus.BadLink };
            yield return new object?[] { "https://levels.example/level/", LinkStatus.BadLink };
            yield return new object?[] { "https://levels.example/level/#", LinkStatus.BadLink };
            yield return new object?[] { "https://levels.example/level/#not*base64", LinkStatus.BadLink };
            yield return new object?[] { "wispen2://level/" + Solved.Substring(0, 6), LinkStatus.BadLink };
            yield return new object?[] { "wispen2://level/" + LevelCodec.EncodeLevel(WithHeader(egg, 6, 0)), LinkStatus.BadLink };
            // AddRulesAndThemes supplies two themes when none are set, so the valid indices are 0
            // and 1 and 2 is one too many.
            yield return new object?[] { "wispen2://level/" + LevelCodec.EncodeLevel(WithHeader(egg, 0, 2)), LinkStatus.BadLink };
            yield return new object?[] { "wispen2://level/" + LevelCodec.EncodeLevel(WithCell(egg, 8, 5, PlatformCode.PlatformLow, (BugCode)14, false, default)), LinkStatus.BadLink };
            // Keeps just the first move of the egg's solution, so the moves no longer solve the
            // level.
            yield return new object?[] { "wispen2://level/" + LevelCodec.EncodeLevel(WithSolution(egg, egg.solution[0])), LinkStatus.BadLink };
            // These bytes skip EncodeLevel, and this row alone expects UpdateRequired.
            yield return new object?[] { "wispen2://level/" + LevelCodec.UrlEncode(new byte[] { 3, 0, 0, 0 }), LinkStatus.UpdateRequired };
        }

        [Theory]
        [MemberData(nameof(BadLinks))]
        public void ALinkThatHoldsNoValidSolvedLevelStoresNothing(string? link, LinkStatus expected)
        {
            using var scene = new ProgressScene();
            ValidationLevels.AddRulesAndThemes(new SceneObject("rules"), scene.Cfg);
            var progress = scene.Create();

            var result = LinkEvaluation.EvaluateLink(link, progress, scene.Cfg);
            // A failed result may be processed too: its status passes through and the level is
            // null.
            var processed = LinkEvaluation.ProcessLinkResult(result, progress);

            Assert.Equal((expected, null), (result.status, result.levelString));
            Assert.Equal(expected, processed.status);
            Assert.Null(processed.levelOrNull);
            Assert.Empty(progress.GetDownloadedLevels());
        }

        [Fact]
        public void AFaultOfTheGameWhileCheckingAReceivedLevelEndsAsABadLinkAndIsReported()
        {
            using var scene = new ProgressScene();
            var world = scene.World;
            var progress = scene.Create();
            world.ExpectLog(LogLevel.Warning, "A received link could not be evaluated");

            // No rules are configured: checking the level's solution fails inside the game, not in the link.
            var result = LinkEvaluation.EvaluateLink("wispen2://level/" + Solved, progress, scene.Cfg);

            Assert.Equal(LinkStatus.BadLink, result.status);
            // The status is the same as for a malformed link, so only the warning tells this case
            // apart.
            Assert.Contains(world.logged, e => e.Level == LogLevel.Warning && e.Message.Contains("A received link could not be evaluated"));
        }
    }
}
