using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>Pieces that several screens share, so that they look alike.</summary>
    public static class ScreenParts
    {
        /// <summary>The bar at the top of a screen: its heading in the middle and a way back on the left.</summary>
        public static RectTransform Heading(StringableAsset heading, Action back, out Button backButton) => Ui.Node("Top", Layout.Top(170f, 40f),
            Ui.Label("Heading", Layout.Fill(300f, 0f, 300f, 0f), heading, TextStyle.HeadingOnDark),
            Ui.Button("Back", Layout.TopLeft(40f, 20f, 240f, 110f), GameTexts.Get(TextIds.Button.Back), ButtonStyle.Quiet, back, out backButton));
    }
}
