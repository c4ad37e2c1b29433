using System;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Map;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Performance;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The game's warm-up behind the loading screen: what it makes once so that nothing stutters later, and how it is paced.</summary>
    public static class WarmUp
    {
        /// <summary>Where the warm-up objects stand: in the camera's view behind the loading screen, so that they are drawn once.</summary>
        public static readonly Vector3 Place = Vector3.Zero;

        public static GamePreloader Build(Cfg cfg, SceneObject mapContainer, Template diorama, ShockwaveEffect shockwave, params TemplateInstantiator[] persistent)
        {
            var holder = new SceneObject("Warm-up");
            holder.transform.position = Place;
            var preloader = holder.AddComponent<GamePreloader>();
            preloader.bugTemplates = Enum.GetValues<BugCode>()
                .Select(code => cfg.UnitMapper.GetGameBugTemplate(code)?.Prototype.GetComponent<ActorPhysical>()?.graphicsTemplate)
                .Where(template => template is not null)
                .Select(template => template!)
                .ToArray();
            preloader.eggTemplate = cfg.UnitMapper.GetGameEggTemplate();
            preloader.themedObjectsTemplate = new Template("Themed objects", ThemedObjectsTree);
            preloader.dioramaTemplate = diorama;
            preloader.mapContainer = mapContainer;
            preloader.persistentTemplateInstantiators = persistent;
            preloader.shockwaveEffect = shockwave;
            // Making them costs little; drawing each kind for the first time is the work, and a frame holds it all: every
            // slice but the colour grades shares one frame, since a frame more costs the start a drawing of the window.
            preloader.bugsPerFrame = 14;
            preloader.eggsPerFrame = 14;
            preloader.slicesPerFrame = 32;
            preloader.gridSize = 5;
            preloader.spacingXz = 1.5f;
            preloader.spacingY = 1.5f;
            var volume = holder.AddComponent<PostProcessVolume>();
            volume.enabled = false;
            volume.weight = 0.001f;
            preloader.volume = volume;
            preloader.volumeProfiles = cfg.Themes.All().Select(theme => theme.VolumeProfile).Where(p => p is not null).Select(p => p!).ToArray();
            return preloader;
        }

        // One of every themed kind and a level stone, dressed in each theme in turn.
        private static SceneObject ThemedObjectsTree()
        {
            var root = new SceneObject("Themed objects");
            var objects = root.AddComponent<ThemedObjects>();
            int i = 0;
            foreach (var kind in Enum.GetValues<ThemeObject>())
            {
                root.Themed(kind.ToString(), kind, new Vector3(i++ * 1.2f, 0f, 0f));
            }

            var stone = root.Drawn("Level stone", MarkerLook.StoneMesh, MarkerLook.Locked, new Vector3(i * 1.2f, 0f, 0f));
            objects.levelStone = stone.AddComponent<LevelStone>();
            objects.levelStone.mainMeshRenderer = stone.GetComponent<MeshRenderer>()!;
            return root;
        }
    }
}
