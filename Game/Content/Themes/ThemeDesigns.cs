/*
 * Holds the colours and mood numbers of three themes as plain data, with one builder method for
 * each. All runs the builders and keeps the designs; GameThemes then passes them in the same order
 * through ThemeAssets.Create, so an index into All is also the index of the finished theme.
 * Colours are written as hex numbers and converted by Palette.Hex. A mood value that a builder
 * leaves out keeps the default of ThemeMood, which is 0 for the numbers and white for the filter.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Board;

namespace Pellgrove.Game.Content.Themes
{
    /// <summary>
    /// The themes in the order levels number them (the first is the default): a sunny meadow, a
    /// spring garden in blossom and a moonlit garden. Never reorder them: level codes store the index.
    /// </summary>
    public static class ThemeDesigns
    {
        /// <summary>
        /// Filled once, when the class is first initialised, so later reads return the same list
        /// and the same designs. A new theme belongs at the end: put between Meadow (0) and Blossom
        /// (1), it would take index 1, and levels stored with 1 would change from Blossom to the
        /// new theme.
        /// </summary>
        public static IReadOnlyList<ThemeDesign> All { get; } = new[] { Meadow(), Blossom(), Moonlight() };

        /// <summary>
        /// Sets neither brightness nor bloom, so both stay at 0. The filter lowers blue a little
        /// more than green and leaves red alone, which warms the picture. A moteLift of 0.12
        /// becomes a gravity of -0.12 in ThemeAssets, so the motes rise; at 5 a second and 5 to 9
        /// seconds of life, about 35 are in the air at once.
        /// </summary>
        private static ThemeDesign Meadow() => new()
        {
            name = "Meadow",
            palette = new BoardPalette
            {
                turf = Palette.Hex(0x7CC456),
                turfFleck = Palette.Hex(0xA8DC72),
                earth = Palette.Hex(0xA8754B),
                strata = Palette.Hex(0x7E5236),
                pebble = Palette.Hex(0xD8D0BF),
                frame = Palette.Hex(0xF1EADB),
                padA = Palette.Hex(0xE8483F),
                padB = Palette.Hex(0x2E3342),
                wall = Palette.Hex(0xBDB5A6),
                wallJoint = Palette.Hex(0x7F776B),
                mushroomCap = Palette.Hex(0xE23B33),
                mushroomSpot = Palette.Hex(0xFCF7EC),
                mushroomStem = Palette.Hex(0xF3E9D3),
                star = Palette.Hex(0xFFD43F),
                starRim = Palette.Hex(0xF39C1E),
                dressing = Dressing.Tufts,
            },
            mood = new ThemeMood
            {
                skyTop = Palette.Hex(0x8FD0EE),
                skyBottom = Palette.Hex(0xDCF1D2),
                skyGlow = Palette.Hex(0xFFF6D8),
                saturation = 0.1f,
                contrast = 0.04f,
                vignette = 0.28f,
                filter = new Color(1f, 0.99f, 0.96f),
                mote = new Color(1f, 0.97f, 0.78f, 0.55f),
                moteSize = 0.07f,
                motesPerSecond = 5f,
                moteLift = 0.12f,
                shadow = new Color(0.12f, 0.16f, 0.08f, 0.55f),
                levelStone = Palette.Hex(0xC9C2B2),
            },
        };

        /// <summary>
        /// The one design with a negative moteLift: its motes sink where those of the others rise.
        /// The filter lowers green most, tilting the picture towards pink. The shadow's alpha of
        /// 0.45 is the lightest of the three, and platforms get 0.6 of it, 0.27.
        /// </summary>
        private static ThemeDesign Blossom() => new()
        {
            name = "Blossom",
            palette = new BoardPalette
            {
                turf = Palette.Hex(0xF0A8BE),
                turfFleck = Palette.Hex(0xFCE0E8),
                earth = Palette.Hex(0x9A7468),
                strata = Palette.Hex(0x7A5750),
                pebble = Palette.Hex(0xF4EEE6),
                frame = Palette.Hex(0x8B6A9E),
                padA = Palette.Hex(0x4CC39E),
                padB = Palette.Hex(0x3D2F4C),
                wall = Palette.Hex(0xE9E2DA),
                wallJoint = Palette.Hex(0xA8968C),
                mushroomCap = Palette.Hex(0xA77BD9),
                mushroomSpot = Palette.Hex(0xFBF6FF),
                mushroomStem = Palette.Hex(0xF6EEE2),
                star = Palette.Hex(0xFFD84A),
                starRim = Palette.Hex(0xF2951F),
                dressing = Dressing.Blossoms,
            },
            mood = new ThemeMood
            {
                skyTop = Palette.Hex(0xB9A6E8),
                skyBottom = Palette.Hex(0xFFD9C2),
                skyGlow = Palette.Hex(0xFFF2E0),
                saturation = 0.06f,
                contrast = 0.05f,
                brightness = 0.02f,
                vignette = 0.32f,
                bloom = 0.1f,
                filter = new Color(1f, 0.96f, 0.97f),
                mote = new Color(1f, 0.78f, 0.86f, 0.6f),
                moteSize = 0.08f,
                motesPerSecond = 5f,
                moteLift = -0.06f,
                shadow = new Color(0.3f, 0.1f, 0.2f, 0.45f),
                levelStone = Palette.Hex(0xE2D3CC),
            },
        };

        /// <summary>
        /// The one design that lowers saturation and brightness, with the strongest contrast,
        /// vignette and bloom of the three. Its filter has a blue of 1.06, above 1, so blue is
        /// raised while red and green are cut; limiting the colour to 1 would lose part of the cold
        /// tint. Its motes are the largest but come at 3 a second, so about 21 are in the air at
        /// once.
        /// </summary>
        private static ThemeDesign Moonlight() => new()
        {
            name = "Moonlight",
            palette = new BoardPalette
            {
                turf = Palette.Hex(0x3E9A8F),
                turfFleck = Palette.Hex(0x84E6CF),
                earth = Palette.Hex(0x54507A),
                strata = Palette.Hex(0x3A365A),
                pebble = Palette.Hex(0x9B97C4),
                frame = Palette.Hex(0xCBD4EC),
                padA = Palette.Hex(0xF2C94C),
                padB = Palette.Hex(0x1E1B36),
                wall = Palette.Hex(0x7C799E),
                wallJoint = Palette.Hex(0x4A4764),
                mushroomCap = Palette.Hex(0x39C8D8),
                mushroomSpot = Palette.Hex(0xEAFFFF),
                mushroomStem = Palette.Hex(0xDCE0F2),
                star = Palette.Hex(0xFFE46E),
                starRim = Palette.Hex(0xF1B43C),
                dressing = Dressing.Crystals,
            },
            mood = new ThemeMood
            {
                skyTop = Palette.Hex(0x141C44),
                skyBottom = Palette.Hex(0x3E3573),
                skyGlow = Palette.Hex(0x6C79C8),
                saturation = -0.04f,
                contrast = 0.1f,
                brightness = -0.03f,
                vignette = 0.55f,
                bloom = 0.2f,
                filter = new Color(0.84f, 0.9f, 1.06f),
                mote = new Color(0.85f, 1f, 0.45f, 0.8f),
                moteSize = 0.09f,
                motesPerSecond = 3f,
                moteLift = 0.05f,
                shadow = new Color(0.03f, 0.02f, 0.12f, 0.6f),
                levelStone = Palette.Hex(0x8E8BB4),
            },
        };
    }
}
