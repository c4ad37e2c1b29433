/*
 * Checks that the egg of each bug kind can be told apart by its look, and that the breaking egg
 * matches the whole one. The first test compares looks and materials and samples the shell
 * patterns as numbers, while the second builds both models and plays the break to its end in a
 * TestWorld.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Models.Eggs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Models
{
    public class EggModelsTests
    {
        [Fact]
        public void EachKindHasItsOwnShellAndTheScorpionsIsTheDarkest()
        {
            var codes = Enum.GetValues<BugCode>();
            var looks = codes.Select(EggLooks.For).ToArray();
            Assert.Equal(codes.Length, looks.Distinct().Count());
            Assert.Equal(codes.Length, codes.Select(EggModels.Material).Distinct().Count());

            var scorpion = EggLooks.For(BugCode.Scorpion).shell.grayscale;
            Assert.All(codes.Where(c => c != BugCode.Scorpion), code => Assert.True(EggLooks.For(code).shell.grayscale > scorpion, code + " is as dark as the enemy's egg"));

            // The markings show: every pattern paints a fair share of the shell, and none all of it.
            foreach (var pattern in Enum.GetValues<ShellPattern>())
            {
                // Counts hits on a 64 by 64 grid, sampled at the middle of each square. Of the
                // 4096 points, 164 to 2457 must be marked.
                int marked = 0;
                const int samples = 64;
                for (int i = 0; i < samples; i++)
                {
                    for (int j = 0; j < samples; j++)
                    {
                        marked += ShellTexture.Marking(pattern, (i + 0.5f) / samples, (j + 0.5f) / samples) > 0.5f ? 1 : 0;
                    }
                }

                Assert.InRange(marked / (float)(samples * samples), 0.04f, 0.6f);
            }
        }

        [Fact]
        public void TheBreakingShellSplitsTheWholeEggAndIsGoneWhenItEnds()
        {
            using var world = new TestWorld();
            var egg = EggModels.Build();
            var shell = egg.GetComponentInChildren<MeshFilter>(true)!.sharedMesh!;
            var cracking = EggModels.BuildCracking();
            var halves = cracking.GetComponentsInChildren<MeshFilter>(true);
            Assert.Equal(2, halves.Length);

            // The two halves together are the shell: every triangle once, none lost at the break.
            Assert.Equal(shell.triangles.Length, halves.Sum(h => h.sharedMesh!.triangles.Length));
            // Equal totals would also hold if one half had nearly everything, so each must have
            // more than a fifth.
            Assert.All(halves, h => Assert.True(h.sharedMesh!.triangles.Length > shell.triangles.Length / 5));

            // Turns seconds into frames at 60 a second, with five spare for the rounding down: 0.5
            // s would give 35.
            world.StepFrames((int)(EggModels.CrackLength * 60f) + 5);
            Assert.All(halves, h => Assert.Equal(0f, h.transform.localScale.X, 3));
        }
    }
}
