/*
 * Builds one FrameRateToggle per allowed rate and passes a reset on to GameSceneGraphics. The
 * panel keeps no reference to the toggles: after Initialize each one polls the applied rate in its
 * own Update and stores its rate when clicked.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>The graphics part of the settings screen: a toggle per allowed frame rate, made once, and a reset button.</summary>
    public class GraphicsPanel : Component
    {
        public GameSceneGraphics gameSceneGraphics = null!;
        public RectTransform frameRateToggleContainer = null!;
        public Template frameRateToggleTemplate = null!;
        public float frameRateToggleSpacing;
        public OnceAction createFrameTogglesOnce;

        /// <summary>Called as the settings screen opens; the toggles are made the first time, in a row centred on the container.</summary>
        public void TransitionInStarting()
        {
            if (!createFrameTogglesOnce.Should())
            {
                return;
            }

            if (!Alive(frameRateToggleContainer) || frameRateToggleTemplate is null)
            {
                throw new BadConfigException("The graphics panel " + name + " has no frame-rate toggle container or template");
            }

            // The rates come in the order 30, 60, screen, without those less than 10 below the
            // screen's: a 120 Hz screen gives three toggles, a 60 Hz screen gives 30 and 60.
            int[] rates = AllowedFrameRates.Instance.GetEfficiently();
            // The offset depends on the number of rates, so it must come from the same list the
            // loop walks. With a spacing of 100, three toggles stand at x, x + 100 and x + 200.
            float x = CenteredItems.GetStartOffsetX(frameRateToggleSpacing, rates.Length);
            foreach (int rate in rates)
            {
                var toggle = ObjectTemplates.InstantiateLocal(frameRateToggleTemplate, frameRateToggleContainer, new Vector3(x, 0f, 0f));
                var frameRateToggle = toggle.GetComponent<FrameRateToggle>()
                    ?? throw new BadConfigException("The frame-rate toggle template " + frameRateToggleTemplate.name + " has no FrameRateToggle");
                frameRateToggle.Initialize(rate);
                x += frameRateToggleSpacing;
            }
        }

        /// <summary>
        /// Deletes the stored manual quality and rate, then applies what is left. The toggles need
        /// no call here, because they notice the changed rate themselves.
        /// </summary>
        public void ResetToDefaults()
        {
            if (!Alive(gameSceneGraphics))
            {
                throw new BadConfigException("The graphics panel " + name + " has no scene graphics");
            }

            gameSceneGraphics.ResetToDefaults();
        }
    }
}
