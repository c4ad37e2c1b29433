using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// Presses the menus showcase's buttons on a fixed timetable, so that a screenshot after a given number of
    /// frames catches a change of screen or a dialog at a known moment: to the map at 1 s, back at 2.5 s, the
    /// help dialog at 4 s and closed by a click beside it at 5 s, the hint offer at 6 s, claimed at 7 s; the consent
    /// dialog at 8.5 s, accepted at 10 s; the privacy screen at 11.5 s, analytics turned off there at 13 s, back at 14.5 s.
    /// </summary>
    public sealed class MenusTour : Component
    {
        public const string Name = "menus-tour";

        private static readonly (float At, string Button)[] Timetable =
        {
            (1f, "Play"),
            (2.5f, "Back"),
            (4f, "How to play"),
            (5f, "Shade"),
            (6f, "Free hint"),
            (7f, "Claim"),
            (8.5f, "Open consent"),
            (10f, "Accept"),
            (11.5f, "Open privacy"),
            (13f, "Turn off"),
            (14.5f, "Back"),
        };

        private float elapsed;
        private int next;

        public static void Build()
        {
            MenusShowcase.Build();
            new SceneObject("Tour").AddComponent<MenusTour>();
        }

        protected override void Update()
        {
            elapsed += Time.unscaledDeltaTime;
            while (next < Timetable.Length && elapsed >= Timetable[next].At)
            {
                Press(Timetable[next].Button);
                next++;
            }
        }

        private static void Press(string name)
        {
            var target = SceneObject.Find(name) ?? throw new InvalidOperationException("The tour found no shown button called " + name);
            target.GetComponent<Button>()!.onClick.Invoke();
        }
    }
}
