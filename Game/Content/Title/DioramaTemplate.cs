using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Content.Title
{
    /// <summary>
    /// The little garden behind the title: a few platforms of the board around a raised middle one, where one bug of
    /// the level played last stands beside one of its eggs, with a star waiting and a mushroom for company.
    /// </summary>
    public static class DioramaTemplate
    {
        /// <summary>Where the diorama stands: off to the other side of the board from the map.</summary>
        public static readonly Vector3 Origin = new(-70f, 0f, 70f);

        public static Template Create() => new("Diorama", Build);

        /// <summary>The title screen's framing of the diorama: it sits in the band between the name and the buttons.</summary>
        public static void Frame(SimpleOrthoCameraConfigurator framing)
        {
            framing.position = Origin + new Vector3(-0.2f, 0f, -0.2f);
            framing.rotation = BoardCamera.Rotation;
            framing.orthoSize.points = new[]
            {
                new Ostrel.Runtime.Devices.AspectDependentFloatPoint { aspect = new Ostrel.Runtime.Devices.AspectRatio(9, 16), output = 4.2f },
                new Ostrel.Runtime.Devices.AspectDependentFloatPoint { aspect = new Ostrel.Runtime.Devices.AspectRatio(16, 9), output = 3.2f },
            };
        }

        private static SceneObject Build()
        {
            var root = new SceneObject("Diorama");
            root.transform.position = Origin;
            var diorama = root.AddComponent<Diorama>();
            var high = Altitudes.HighPlatformTop;
            var low = Altitudes.LowPlatformTop;
            root.Themed("Middle", ThemeObject.PlatformHigh, new Vector3(0f, high, 0f));
            root.Themed("East", ThemeObject.PlatformLow, new Vector3(1f, 0f, 0f));
            root.Themed("North", ThemeObject.PlatformLow, new Vector3(0f, 0f, 1f));
            root.Themed("West", ThemeObject.TrampolineLow, new Vector3(-1f, 0f, 0f));
            root.Themed("South", ThemeObject.PlatformLow, new Vector3(0f, 0f, -1f));
            root.Themed("North east", ThemeObject.PlatformLow, new Vector3(1f, 0f, 1f));
            root.Themed("Star", ThemeObject.Star1, new Vector3(0f, low + 0.3f, 1f));
            root.Themed("Mushroom", ThemeObject.Mushroom, new Vector3(1f, low, 1f));

            var bugs = root.Child("Bug", new Vector3(0f, high, 0f), new Vector3(0f, 210f, 0f));
            var eggs = root.Child("Egg", new Vector3(1f, low, 0f), new Vector3(0f, 230f, 0f));
            diorama.bugContainer = bugs.transform;
            diorama.eggContainer = eggs.transform;
            return root;
        }
    }
}
