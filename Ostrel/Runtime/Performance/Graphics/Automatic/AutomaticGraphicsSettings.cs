using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic
{
    /// <summary>
    /// Measures once how fast the device draws and stores a quality and frame rate for it as the automatic settings.
    /// It runs only on the listed platforms and only until an automatic quality has been stored; the player's own
    /// choices always win over what it stores. The scene starts and ends the measurement.
    /// </summary>
    public class AutomaticGraphicsSettings : Component
    {
        public DevicePlatform[] enabledPlatforms = Array.Empty<DevicePlatform>();
        public FpsCalculator fpsCalculator = null!;
        public SettingsByFps settingsByFps = new();
        public State state;

        public enum State
        {
            NotTriggerable = 0,
            Triggerable = 1,
            Measuring = 2,
            Done = 3,
        }

        public void ConsiderStartingMeasurements()
        {
            if (state != State.Triggerable)
            {
                return;
            }

            state = State.Measuring;
            Calculator().StartMeasuring();
        }

        /// <summary>Ends the measurement and stores its setting; a measurement without a counted frame stores nothing.</summary>
        public void ConsiderEndingMeasurementsAndApplyingAutoSetting()
        {
            if (state != State.Measuring)
            {
                return;
            }

            state = State.Done;
            int fps = Calculator().StopMeasuringAndGetFps();
            if (fps < 0)
            {
                return;
            }

            var setting = settingsByFps.GetOutput(fps);
            GraphicsFacade.ChangeAutomaticQuality(setting.quality);
            GraphicsFacade.ChangeAutomaticFrameRate(setting.frameRateOrZero);
        }

        protected override void Awake()
        {
            state = CurrentPlatform.IsOneOf(enabledPlatforms) && !GraphicsFacade.HasAutomaticSettingBeenApplied()
                ? State.Triggerable
                : State.NotTriggerable;
        }

        private FpsCalculator Calculator() =>
            Alive(fpsCalculator) ? fpsCalculator : throw new BadConfigException("The automatic graphics settings " + name + " have no frame-rate calculator");
    }
}
