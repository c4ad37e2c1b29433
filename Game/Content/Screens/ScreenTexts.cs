using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Ostrel.Runtime.Data.Core.Sequences;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>Small helpers for the texts of the game's screens.</summary>
    internal static class ScreenTexts
    {
        /// <summary>A text that shows the texts of a series in turn, never the same one twice in a row.</summary>
        public static RectTransform Series(string name, Layout layout, string[] ids, TextStyle style, out AssetTextSeries series)
        {
            var assets = new LocalizedTextAsset[ids.Length];
            for (int i = 0; i < ids.Length; i++)
            {
                assets[i] = GameTexts.Get(ids[i]);
            }

            var rect = Ui.Label(name, layout, assets[0], style);
            series = rect.sceneObject.AddComponent<AssetTextSeries>();
            series.assetText = rect.sceneObject.GetComponent<AssetText>()!;
            series.series.items = assets;
            series.series.seriesType = SeriesType.RandomNoRepeat;
            return rect;
        }

        /// <summary>Sets a label's size and alignment where its style's own do not suit.</summary>
        public static RectTransform Shape(RectTransform label, float size, TextAnchor alignment)
        {
            var text = label.sceneObject.GetComponent<Text>()!;
            text.fontSize = size;
            text.alignment = alignment;
            return label;
        }
    }
}
