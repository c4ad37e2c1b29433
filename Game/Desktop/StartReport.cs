using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop
{
    /// <summary>
    /// For the start benchmark: when WISPEN_START_REPORT names a file, the game writes to it how long after its process
    /// began the title first stood at rest taking input, then opens the map and, once the map is at rest, writes the most memory the
    /// process has held, and ends. A normal start has no such variable and none of this runs.
    /// </summary>
    internal sealed class StartReport : Component
    {
        public const string Variable = "WISPEN_START_REPORT";

        private string file = string.Empty;
        private bool loaded;
        private bool titleTimed;
        private bool mapAsked;
        private int mapFrames;

        public static void AttachIfAsked()
        {
            string? file = Environment.GetEnvironmentVariable(Variable);
            if (string.IsNullOrWhiteSpace(file))
            {
                return;
            }

            var holder = new SceneObject("Start report");
            holder.AddComponent<StartReport>().file = file;
            SceneManager.DontDestroyOnLoad(holder);
        }

        protected override void OnEnable() => MenuEvents.OnLoadingDone += LoadingDone;

        protected override void OnDisable() => MenuEvents.OnLoadingDone -= LoadingDone;

        protected override void Update()
        {
            if (!loaded || SceneObject.FindWithTag(GameContext.Tag) is null)
            {
                return;
            }

            // At rest and taking input: on a first start the analytics question stands over the title, and is answered.
            var menus = GameContext.Get().Menus;
            if (!titleTimed && menus.CurrentMenu() is MainMenu && menus.CurrentState == Menus.State.Idle)
            {
                titleTimed = true;
                double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
                Write("title-interactive-ms " + ms.ToString("F0", CultureInfo.InvariantCulture));
                return;
            }

            if (titleTimed && !mapAsked)
            {
                if (menus.CurrentDialog is AnalyticsConsentDialog question)
                {
                    question.DeclineClicked();
                }
                else if (menus.CurrentState == Menus.State.Idle)
                {
                    mapAsked = menus.OpenMenu<MapMenu>((UiPayload?)null);
                }

                return;
            }

            if (mapAsked && menus.CurrentMenu() is MapMenu map && menus.IsInteractiveMenu(map) && ++mapFrames == 30)
            {
                using var process = Process.GetCurrentProcess();
                Write("map-peak-mb " + (process.PeakWorkingSet64 / (1024.0 * 1024.0)).ToString("F0", CultureInfo.InvariantCulture));
                Application.Quit();
            }
        }

        private void LoadingDone() => loaded = true;

        private void Write(string line) => File.AppendAllText(file, line + "\n");
    }
}
