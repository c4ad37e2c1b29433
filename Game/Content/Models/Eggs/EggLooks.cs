/*
 * Maps each bug to the shell colour, marking colour and pattern of its egg. EggModels asks for
 * every BugCode at once when it first needs its materials, and paints one texture from each look,
 * so a bug without an entry here stops all the egg materials from being made, not just its own.
 */
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Models.Eggs
{
    /// <summary>
    /// Which egg holds which bug: each shell takes its bug's main colour and a marking that recalls
    /// it, and the scorpion's is dark with jagged red stripes, plainly trouble.
    /// </summary>
    public static class EggLooks
    {
        /// <summary>
        /// Arguments run shell, marking, pattern; swapping the two colours still compiles. Patterns
        /// repeat, so colour must tell some eggs apart: Ladybug and LadyBeetle share spots and
        /// marking colour and differ only in the shell.
        /// </summary>
        public static EggLook For(BugCode code) => code switch
        {
            BugCode.Snail => new(Palette.Hex(0xF0A95A), Palette.Hex(0x8A4A1C), ShellPattern.Swirl),
            BugCode.Ladybug => new(Palette.Hex(0xE8423F), Palette.Hex(0x1E1A1C), ShellPattern.Spots),
            BugCode.Spider => new(Palette.Hex(0x8D5BB8), Palette.Hex(0xF2D4F0), ShellPattern.Dots),
            BugCode.Grasshopper => new(Palette.Hex(0xD8E45C), Palette.Hex(0x2F7A3A), ShellPattern.Zigzag),
            BugCode.Bumblebee => new(Palette.Hex(0xF9D04A), Palette.Hex(0x2A211C), ShellPattern.Bands),
            BugCode.Butterfly => new(Palette.Hex(0x6CC6F7), Palette.Hex(0xF7F3E8), ShellPattern.Dots),
            BugCode.StagBeetle => new(Palette.Hex(0x7A5138), Palette.Hex(0xD88A40), ShellPattern.Bands),
            BugCode.Cockroach => new(Palette.Hex(0xC7834A), Palette.Hex(0x5C3016), ShellPattern.Speckles),
            BugCode.Caterpillar => new(Palette.Hex(0x6ED8BB), Palette.Hex(0xF7D03C), ShellPattern.Dots),
            BugCode.RhinoBeetle => new(Palette.Hex(0x5366B8), Palette.Hex(0xB8C4F2), ShellPattern.Speckles),
            BugCode.Fly => new(Palette.Hex(0x6F8AA3), Palette.Hex(0xC8302B), ShellPattern.Spots),
            BugCode.Ant => new(Palette.Hex(0xF07E57), Palette.Hex(0x5A2216), ShellPattern.Speckles),
            BugCode.Scorpion => new(Palette.Hex(0x3A1E2A), Palette.Hex(0xE0283E), ShellPattern.Jagged),
            BugCode.LadyBeetle => new(Palette.Hex(0xF7CF3E), Palette.Hex(0x1E1A1C), ShellPattern.Spots),
            _ => throw new UnrecognizedValueException(code),
        };
    }
}
