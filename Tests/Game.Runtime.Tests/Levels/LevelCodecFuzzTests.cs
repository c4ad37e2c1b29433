/*
 * Feeds a large, repeatable stream of damaged codes and links to the decoder and sorts each result
 * into a named outcome. Input builds a string from one of 50 valid codes or from random text; the
 * test extracts the code if the string looks like a link, decodes it and counts what happened. An
 * exception that no catch clause matches escapes and fails the test. At the end each outcome must
 * have been reached often enough, so a generator that stops producing one kind of damage is
 * noticed too.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    /// <summary>
    /// Random and mutated codes and links: whatever comes in, decoding either yields a level or fails with one of the
    /// documented errors (not Base64, cut short, unknown version, a move off the board, no code in the link).
    /// </summary>
    public class LevelCodecFuzzTests
    {
        private const int Inputs = 120_000;
        private static readonly TimeSpan Cap = TimeSpan.FromSeconds(60);
        /// <summary>
        /// Holds the URL-safe Base64 digits, the plain Base64 characters '+', '/' and '=', and
        /// separators and whitespace that matter in links. The '#' lets a mutated bare code turn
        /// into a link.
        /// </summary>
        private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_+/=# :.%\n";

        [Fact]
        public void Bad_input_fails_only_with_the_documented_errors()
        {
            // The fixed seed makes the sequence of inputs the same on each run, so a failure can
            // be reproduced.
            var random = new Random(424242);
            var seeds = new List<string>();
            for (int i = 0; i < 50; i++)
            {
                seeds.Add(LevelCodec.EncodeLevel(TestLevels.RandomValid(random, full: i % 5 == 0)));
            }

            var outcomes = new Dictionary<string, int>();
            var clock = Stopwatch.StartNew();
            int done = 0;
            // A slow machine stops at the time cap instead of hanging; the check after the loop
            // then decides whether enough inputs were tried.
            for (; done < Inputs && clock.Elapsed < Cap; done++)
            {
                string input = Input(random, seeds);
                string kind;
                try
                {
                    // Mirrors the choice between link and bare code: a '#' or the deep link scheme
                    // sends the input through extraction first.
                    string code = input.Contains('#') || input.StartsWith(LevelStrings.DeepLinkScheme, StringComparison.Ordinal)
                        ? LevelStrings.ExtractFrom(input)
                        : input;
                    var level = LevelCodec.DecodeLevel(code);
                    Assert.Equal(77, level.cells.Length);
                    // Version-one codes also come out as version 2, since decoding lifts them to
                    // the latest version.
                    Assert.Equal(2, level.version);
                    kind = "decoded";
                }
                catch (FormatException e) when (e.Message == LevelCodec.CutShortMessage)
                {
                    kind = "short";
                }
                catch (FormatException)
                {
                    kind = "format";
                }
                catch (UnrecognizedLevelVersionException)
                {
                    kind = "version";
                }
                catch (IndexOutOfRangeException)
                {
                    kind = "index";
                }
                catch (ArgumentException e) when (e.Message.StartsWith("Invalid level link: ", StringComparison.Ordinal))
                {
                    kind = "link";
                }

                outcomes[kind] = outcomes.GetValueOrDefault(kind) + 1;
            }

            Assert.True(done >= 100_000, "only " + done + " inputs within the time cap");
            foreach (string kind in new[] { "decoded", "format", "short", "version", "index", "link" })
            {
                Assert.True(outcomes.GetValueOrDefault(kind) > 100, kind + " was hardly reached: " + outcomes.GetValueOrDefault(kind));
            }
        }

        private static string Input(Random random, List<string> seeds)
        {
            string seed = seeds[random.Next(seeds.Count)];
            switch (random.Next(8))
            {
                case 0:
                    return RandomText(random, random.Next(0, 200));
                case 1:
                    // Random bytes behind a known version, so the cell reader sees garbage.
                    var bytes = new byte[random.Next(1, 200)];
                    random.NextBytes(bytes);
                    // The upper bound is exclusive, so this gives version 1 or 2. The array has at
                    // least one byte, so the index is valid.
                    bytes[0] = (byte)random.Next(1, 3);
                    return LevelCodec.UrlEncode(bytes);
                case 2:
                    // The cut is always shorter than the seed and may be empty.
                    return seed[..random.Next(0, seed.Length)];
                case 3:
                    return "https://example.org/level/#" + Mutate(random, seed);
                case 4:
                    // One time in four a trailing slash leaves nothing after the last slash, which
                    // must be refused as a link without a code.
                    return "wispen2://open/" + Mutate(random, seed) + (random.Next(4) == 0 ? "/" : string.Empty);
                case 5:
                    return seed + RandomText(random, random.Next(1, 12));
                // Values 6 and 7 both land here, so plain mutation is drawn twice as often as each
                // other kind.
                default:
                    return Mutate(random, seed);
            }
        }

        /// <summary>
        /// Applies one to five edits, each replacing, removing or inserting a character, so the
        /// length can change by up to five.
        /// </summary>
        private static string Mutate(Random random, string seed)
        {
            var chars = new List<char>(seed);
            int edits = random.Next(1, 6);
            for (int i = 0; i < edits; i++)
            {
                // When removals have emptied the list, both guarded cases fall through to the
                // insertion, which then works at position 0.
                int at = chars.Count == 0 ? 0 : random.Next(chars.Count);
                switch (random.Next(3))
                {
                    case 0 when chars.Count > 0:
                        chars[at] = Alphabet[random.Next(Alphabet.Length)];
                        break;
                    case 1 when chars.Count > 0:
                        chars.RemoveAt(at);
                        break;
                    default:
                        chars.Insert(at, Alphabet[random.Next(Alphabet.Length)]);
                        break;
                }
            }

            return new string(chars.ToArray());
        }

        private static string RandomText(Random random, int length)
        {
            var chars = new char[length];
            for (int i = 0; i < length; i++)
            {
                chars[i] = Alphabet[random.Next(Alphabet.Length)];
            }

            return new string(chars);
        }
    }
}
