/*
 * Takes the next item of the series on each call and hands it to the AssetText, which shows it at
 * once in the current language.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Ostrel.Runtime.Texts.Components
{
    /// <summary>Steps a text through a series of texts (tips, cheers), one per call.</summary>
    public class AssetTextSeries : Component
    {
        public AssetText assetText = null!;
        public LocalizedTextAssetSeries series = new();

        public LocalizedTextAsset[] AllAssets => series.AllItems();

        public void ChangeToNextText()
        {
            // Checked before Next runs, so a refused call does not advance the series.
            if (!Alive(assetText))
            {
                throw new BadConfigException("AssetTextSeries on " + sceneObject.name + " has no asset text");
            }

            assetText.ChangeAsset(series.Next());
        }
    }
}
