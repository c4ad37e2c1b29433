/*
 * Pins down how two configuration components look things up by bug kind, because they treat
 * duplicates differently. The egg materials go through a dictionary built at the first look-up,
 * where the last mapping of a kind wins and a missing kind throws KeyNotFoundException. The bug
 * entries give the first match and throw UnrecognizedValueException instead. In both tests the
 * component's array is filled before the first look-up.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Configuration
{
    public sealed class EggsAndBugsCfgTests
    {
        [Fact]
        public void EggMaterialsAreLookedUpByKindWithALaterMappingWinningAndBuiltOnce()
        {
            using var world = new TestWorld();
            var snail = new Material(name: "Snail shell");
            var snailAgain = new Material(name: "Snail shell again");
            var ant = new Material(name: "Ant shell");
            var eggs = new SceneObject("Eggs").AddComponent<EggsCfg>();
            // Snail stands first and last with different materials, so the result shows which of
            // the two mappings wins.
            eggs.eggMaterialMappings = new[]
            {
                new EggMaterialMapping { bugCode = BugCode.Snail, material = snail },
                new EggMaterialMapping { bugCode = BugCode.Ant, material = ant },
                new EggMaterialMapping { bugCode = BugCode.Snail, material = snailAgain },
            };

            // This first look-up builds the dictionary from the array as it is now.
            Assert.Same(snailAgain, eggs.MaterialFor(BugCode.Snail));
            Assert.Same(ant, eggs.MaterialFor(BugCode.Ant));
            Assert.Throws<KeyNotFoundException>(() => eggs.MaterialFor(BugCode.Fly));

            // Replacing the array has no effect after the first look-up: Fly is mapped now, yet
            // still fails as it did above. Code that sets mappings must do so before anything asks
            // for a material.
            eggs.eggMaterialMappings = new[] { new EggMaterialMapping { bugCode = BugCode.Fly, material = snail } };
            Assert.Throws<KeyNotFoundException>(() => eggs.MaterialFor(BugCode.Fly));
        }

        [Fact]
        public void BugPicturesAndExplanationsComeFromTheFirstEntryOfAKindAndAnUnknownKindFails()
        {
            using var world = new TestWorld();
            var texture = new Texture2D(4, 4);
            // The sprites share one texture, so they are told apart by name alone.
            Sprite Picture(string name)
            {
                var sprite = Sprite.Create(texture, new Rect(0f, 0f, 4f, 4f), new Vector2(0.5f, 0.5f));
                sprite.name = name;
                return sprite;
            }

            var bugs = new SceneObject("Bugs").AddComponent<BugsCfg>();
            // Spider is listed twice with different pictures and texts, so each getter shows by
            // the name it returns that it stops at the first entry.
            bugs.bugs = new[]
            {
                new BugCfg { bugCode = BugCode.Spider, bugSprite = Picture("Spider"), eggSprite = Picture("Spider egg"), explanationAsset = new LocalizedTextAsset("spider") },
                new BugCfg { bugCode = BugCode.Ant, bugSprite = Picture("Ant"), eggSprite = Picture("Ant egg"), explanationAsset = new LocalizedTextAsset("ant") },
                new BugCfg { bugCode = BugCode.Spider, bugSprite = Picture("Spider again"), eggSprite = Picture("Spider egg again"), explanationAsset = new LocalizedTextAsset("spider again") },
            };

            Assert.Equal("Spider", bugs.GetBugSprite(BugCode.Spider).name);
            Assert.Equal("Spider egg", bugs.GetEggSprite(BugCode.Spider).name);
            Assert.Equal("Ant egg", bugs.GetEggSprite(BugCode.Ant).name);
            Assert.Equal(("spider", "ant"), (bugs.GetExplanationText(BugCode.Spider).name, bugs.GetExplanationText(BugCode.Ant).name));
            Assert.Throws<UnrecognizedValueException>(() => bugs.GetExplanationText(BugCode.Snail));
            // The message is compared in full, so it must go on naming both the enum type and the
            // value that was not found.
            Assert.Equal("Encountered unexpected BugCode: Fly", Assert.Throws<UnrecognizedValueException>(() => bugs.GetBugSprite(BugCode.Fly)).Message);
            Assert.Throws<UnrecognizedValueException>(() => bugs.GetEggSprite(BugCode.Scorpion));
        }
    }
}
