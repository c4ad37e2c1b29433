using System;
using System.Runtime.CompilerServices;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>
    /// Which quality level and frame rate the game runs at. Each is kept twice in the preferences: what the player
    /// chose, which wins, and what the automatic measurement picked; resetting forgets the player's choice. Every
    /// stored rate snaps to an allowed one, and the target frame rate is always a real rate, never "as fast as possible".
    /// </summary>
    public static class GraphicsFacade
    {
        private static readonly ConditionalWeakTable<World, StrongBox<int>> AppliedRates = new();

        /// <summary>The target rate <see cref="ApplyFrameRate"/> last set in the current world; 0 until then.</summary>
        public static int cachedFrameRate
        {
            get => Applied().Value;
            private set => Applied().Value = value;
        }

        public static string CurrentQualityName() => QualitySettings.currentLevel.name;

        /// <summary>The index of the level named exactly <paramref name="name"/>; −1 when there is none.</summary>
        public static int GetQualityIndex(string name)
        {
            int count = QualitySettings.levelCount;
            for (int i = 0; i < count; i++)
            {
                if (string.Equals(QualitySettings.LevelAt(i).name, name, StringComparison.Ordinal))
                {
                    return i;
                }
            }

            return -1;
        }

        public static void SetQuality(string name)
        {
            int index = GetQualityIndex(name);
            if (index == -1)
            {
                L.ErrorAlways("Couldn't find a quality matching '" + name + "', not applying", LC.Graphics);
                return;
            }

            if (index != QualitySettings.GetQualityLevel())
            {
                QualitySettings.SetQualityLevel(index, applyExpensiveChanges: true);
            }
        }

        /// <summary>The player's quality when one is stored, else the automatic one, else null.</summary>
        public static string? GetPersistedQualitySettingOrNull()
        {
            try
            {
                string manual = OstrelPrefs.GetString(OstrelPrefs.KeyGraphicsQualityManual, string.Empty);
                if (manual.Length > 0)
                {
                    return manual;
                }

                string automatic = OstrelPrefs.GetString(OstrelPrefs.KeyGraphicsQualityAutomatic, string.Empty);
                return automatic.Length > 0 ? automatic : null;
            }
            catch (Exception e)
            {
                L.WarnAlways("Reading the graphics quality from the preferences failed: " + e.Message, LC.Graphics);
                return null;
            }
        }

        public static void ApplyPersistedQualityIfApplicable()
        {
            string? persisted = GetPersistedQualitySettingOrNull();
            if (persisted is not null)
            {
                SetQuality(persisted);
            }
        }

        /// <summary>The player's rate when one is stored (0: the screen's), else the automatic one, else −1.</summary>
        public static int GetPersistedFrameRate()
        {
            try
            {
                int manual = OstrelPrefs.GetInt(OstrelPrefs.KeyFrameRateManual, -1);
                if (manual >= 0)
                {
                    return manual;
                }

                int automatic = OstrelPrefs.GetInt(OstrelPrefs.KeyFrameRateAutomatic, -1);
                return automatic >= 0 ? automatic : -1;
            }
            catch (Exception e)
            {
                L.WarnAlways("Reading the frame rate from the preferences failed: " + e.Message, LC.Graphics);
                return -1;
            }
        }

        /// <summary>Aims the host at the allowed rate nearest the stored one, or at the screen's rate when none is stored.</summary>
        public static void ApplyFrameRate()
        {
            int rate = AllowedFrameRates.Instance.GetClosest(GetPersistedFrameRate(), false);
            cachedFrameRate = rate;
            Application.targetFrameRate = rate;
        }

        public static int GetCachedFrameRate() => cachedFrameRate;

        /// <summary>Whether the automatic measurement has stored a quality (its frame rate does not count).</summary>
        public static bool HasAutomaticSettingBeenApplied() => OstrelPrefs.HasKey(OstrelPrefs.KeyGraphicsQualityAutomatic);

        public static void ChangeManualQuality(GraphicsQuality quality) => ChangeQuality(OstrelPrefs.KeyGraphicsQualityManual, quality);

        /// <summary>Stores the measured quality; it shows only while the player has chosen none.</summary>
        public static void ChangeAutomaticQuality(GraphicsQuality quality) => ChangeQuality(OstrelPrefs.KeyGraphicsQualityAutomatic, quality);

        public static void ChangeManualFrameRate(int frameRateOrZero) => ChangeFrameRate(OstrelPrefs.KeyFrameRateManual, frameRateOrZero);

        public static void ChangeAutomaticFrameRate(int frameRateOrZero) => ChangeFrameRate(OstrelPrefs.KeyFrameRateAutomatic, frameRateOrZero);

        /// <summary>Forgets the player's choices, so the automatic values (or the scene's fallback) apply again.</summary>
        public static void DeleteManualSettings()
        {
            OstrelPrefs.Delete(OstrelPrefs.KeyGraphicsQualityManual, false);
            OstrelPrefs.Delete(OstrelPrefs.KeyFrameRateManual, true);
        }

        private static void ChangeQuality(string key, GraphicsQuality quality)
        {
            ArgumentNullException.ThrowIfNull(quality);
            OstrelPrefs.SetString(key, quality.qualityName, true);
            ApplyPersistedQualityIfApplicable();
        }

        private static void ChangeFrameRate(string key, int frameRateOrZero)
        {
            OstrelPrefs.SetInt(key, frameRateOrZero, true);
            ApplyFrameRate();
        }

        private static StrongBox<int> Applied() => AppliedRates.GetValue(World.Current, static _ => new StrongBox<int>());
    }
}
