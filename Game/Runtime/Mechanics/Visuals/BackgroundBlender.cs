/*
 * Drives one material with two texture slots, a blend between them and a separate map tint. Menu
 * and theme events pick the pictures, write the start values and create timers; Update then writes
 * the timers' progress to the material each frame. The main fade and the map tint have their own
 * state and timer, so either can finish while the other goes on. One flag links two events: the
 * menu handler sets it when a level screen is entered from the map, and ShowTheme uses it up when
 * the theme arrives.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The picture behind everything: it cross-fades to each screen's own picture or the level's theme, and over the
    /// map blends in a tint whose hue follows the map's scrolling. The first picture of a level reached from the map
    /// shows at once, since the map's tint is still fading out over it.
    /// </summary>
    public sealed class BackgroundBlender : Component
    {
        public enum MainBlendState
        {
            Idle = 0,
            Animating = 1,
        }

        public enum MapState
        {
            Out = 0,
            AnimatingIn = 1,
            In = 2,
            AnimatingOut = 3,
        }

        [Serializable]
        public sealed class MenuBackground
        {
            public Menu menu = null!;
            public Texture background = null!;
        }

        /// <summary>
        /// The property ids are looked up once by name, so the writes made each frame need no
        /// string lookup.
        /// </summary>
        public static readonly int Texture0Id = Shader.PropertyToID(ShaderNames.Texture0Property);
        public static readonly int Texture1Id = Shader.PropertyToID(ShaderNames.Texture1Property);
        public static readonly int BlendId = Shader.PropertyToID(ShaderNames.BlendProperty);
        public static readonly int MapBlendId = Shader.PropertyToID(ShaderNames.MapBlendProperty);
        public static readonly int MapHueId = Shader.PropertyToID(ShaderNames.MapHueProperty);

        public MeshRenderer meshRenderer = null!;
        public ProgressCurveDefinition mainBlendCurve = new();
        public MenuBackground[] menuBackgrounds = Array.Empty<MenuBackground>();
        public ProgressCurveDefinition mapBlendCurve = new();
        /// <summary>
        /// May be unset or destroyed; Update then leaves the hue at its last value.
        /// </summary>
        public Transform? mapParentTransform;
        public float hueMultiplier = 0.02f;
        public float hueOffset;

        /// <summary>The screens a level is played or edited on: a change from the map to one of them shows the level's picture at once.</summary>
        public Menu[] levelMenus = Array.Empty<Menu>();

        private GameContextCache c;
        private LevelThemes? levelThemes;
        private Material? cachedMaterial;
        private ProgressTimer? mainBlendTimer;
        private MainBlendState mainBlendState;
        private ProgressTimer? mapBlendTimer;
        private MapState mapState;
        /// <summary>
        /// Lives from a change from the map to a level screen until the next theme is shown or the
        /// next menu transition starts.
        /// </summary>
        private bool mapToLevelTransition;

        public MainBlendState CurrentMainBlendState => mainBlendState;

        public MapState CurrentMapState => mapState;

        /// <summary>A level was chosen on the map: its picture is to show at once when its theme arrives.</summary>
        public bool MapToLevelTransition => mapToLevelTransition;

        /// <summary>
        /// A menu without a picture of its own leaves the current one in place.
        /// </summary>
        public void SetTextureInstantlyBasedOnMenu(Menu menu)
        {
            if (BackgroundOf(menu) is { } background)
            {
                SetTextureInstantly(background);
            }
        }

        public void SetTextureInstantlyBasedOnTheme(Theme theme)
        {
            if (theme.MainBackgroundTexture is { } background)
            {
                SetTextureInstantly(background);
            }
        }

        /// <summary>
        /// Puts the picture in both slots, so it shows whatever the blend value is, and the next
        /// fade starts from it. Dropping the timer ends a running fade, which would otherwise go on
        /// writing its blend in Update.
        /// </summary>
        public void SetTextureInstantly(Texture picture)
        {
            var material = Material;
            material.SetTexture(Texture0Id, picture);
            material.SetTexture(Texture1Id, picture);
            material.SetFloat(BlendId, 1f);
            mainBlendState = MainBlendState.Idle;
            mainBlendTimer = null;
        }

        public void AnimateTextureTo(Texture picture)
        {
            var material = Material;

            // With nothing shown yet there is nothing to fade from.
            if (material.GetTexture(Texture1Id) is null)
            {
                SetTextureInstantly(picture);
                return;
            }

            // The second slot holds the latest picture, so it moves to the first before being
            // overwritten; in the other order the new picture would fade from itself. Blend 0 then
            // shows the first slot, and Update raises the value towards the second.
            material.SetTexture(Texture0Id, material.GetTexture(Texture1Id));
            material.SetTexture(Texture1Id, picture);
            material.SetFloat(BlendId, 0f);
            mainBlendTimer = mainBlendCurve.CreateTimer(null, 0f);
            mainBlendState = MainBlendState.Animating;
        }

        /// <summary>
        /// Starts from a fixed end, 0 when blending in and 1 when blending out, wherever an earlier
        /// blend had got to. The value is written at once, so the material is right before the next
        /// Update.
        /// </summary>
        public void StartMapBlending(bool blendIn)
        {
            mapState = blendIn ? MapState.AnimatingIn : MapState.AnimatingOut;
            mapBlendTimer = mapBlendCurve.CreateTimer(null, 0f);
            Material.SetFloat(MapBlendId, blendIn ? 0f : 1f);
        }

        protected override void OnEnable()
        {
            MenuEvents.OnMenuTransitionInStarting += MenuTransitionInStarting;
            // Created on the first enable only and kept afterwards, so later enables and disables
            // start and stop the same listener.
            levelThemes ??= new LevelThemes(() => c.Get.Cfg.Themes, ShowTheme);
            levelThemes.Listen();
            LevelEditorEvents.OnThemeChanged += EditorThemeChanged;
        }

        protected override void OnDisable()
        {
            // Each subscription made in OnEnable is undone here; otherwise a disabled blender
            // would still react to menus and themes, and a second enable would make it handle
            // events twice.
            MenuEvents.OnMenuTransitionInStarting -= MenuTransitionInStarting;
            levelThemes?.StopListening();
            LevelEditorEvents.OnThemeChanged -= EditorThemeChanged;
        }

        protected override void Update()
        {
            float dt = Time.deltaTime;
            if (mainBlendState == MainBlendState.Animating && mainBlendTimer is not null)
            {
                // Progress is written before the Done check, so the timer's last value still
                // reaches the material.
                Material.SetFloat(BlendId, mainBlendTimer.UpdateAndGetProgress(dt));
                if (mainBlendTimer.Done)
                {
                    mainBlendState = MainBlendState.Idle;
                }
            }

            // The pattern covers both animating states, and the timer check applies to either of
            // them.
            if (mapState is MapState.AnimatingIn or MapState.AnimatingOut && mapBlendTimer is not null)
            {
                float p = mapBlendTimer.UpdateAndGetProgress(dt);
                // Blending out runs the same curve backwards: progress 0.25 gives a tint of 0.75.
                Material.SetFloat(MapBlendId, mapState == MapState.AnimatingIn ? p : 1f - p);
                if (mapBlendTimer.Done)
                {
                    mapState = mapState == MapState.AnimatingIn ? MapState.In : MapState.Out;
                }
            }

            // The hue follows the map during both blends too, so the tint doesn't freeze while it
            // fades out. With the default multiplier 0.02 and offset 0, a map at x -50 gives a hue
            // of -1.
            if (mapState != MapState.Out && Alive(mapParentTransform))
            {
                Material.SetFloat(MapHueId, hueOffset + mapParentTransform!.localPosition.X * hueMultiplier);
            }
        }

        /// <summary>The renderer's own material instance, so the shared one never carries a blend.</summary>
        public Material Material => cachedMaterial ??= (Alive(meshRenderer) ? meshRenderer : throw new BadConfigException("The background blender has no renderer")).material;

        private void MenuTransitionInStarting(Menu menu, Menu originMenu)
        {
            // Cleared at the start of every transition, so a flag whose theme never came can't
            // make a later, unrelated theme appear without a fade.
            mapToLevelTransition = false;
            bool fromMap = originMenu is MapMenu;
            if (BackgroundOf(menu) is { } background)
            {
                // Coming from the map, the tint still covers the picture and its fade-out serves
                // as the transition.
                if (fromMap)
                {
                    SetTextureInstantly(background);
                }
                else
                {
                    AnimateTextureTo(background);
                }
            }

            // Returns before the blend-out below, so a transition from one map menu to another
            // blends the tint in.
            if (menu is MapMenu)
            {
                StartMapBlending(blendIn: true);
                return;
            }

            if (fromMap)
            {
                StartMapBlending(blendIn: false);
                // Only the listed level screens wait for a theme; other screens reached from the
                // map just lose the tint.
                if (Array.IndexOf(levelMenus, menu) >= 0)
                {
                    mapToLevelTransition = true;
                }
            }
        }

        /// <summary>
        /// Fades even when the level was reached from the map, and leaves the flag as it is.
        /// </summary>
        private void EditorThemeChanged(Theme theme)
        {
            if (theme.MainBackgroundTexture is { } background)
            {
                AnimateTextureTo(background);
            }
        }

        private void ShowTheme(Theme theme)
        {
            // A theme without a picture keeps the current one but still uses up the flag, so the
            // next theme fades in as usual.
            if (theme.MainBackgroundTexture is not { } background)
            {
                mapToLevelTransition = false;
                return;
            }

            if (mapToLevelTransition)
            {
                // The flag is spent on this one picture; later themes on the same screen
                // cross-fade.
                SetTextureInstantly(background);
                mapToLevelTransition = false;
            }
            else
            {
                AnimateTextureTo(background);
            }
        }

        /// <summary>
        /// The first entry for the menu wins. Null means the menu has no picture of its own, and
        /// callers then change nothing.
        /// </summary>
        private Texture? BackgroundOf(Menu menu)
        {
            foreach (var entry in menuBackgrounds)
            {
                if (entry.menu == menu)
                {
                    return entry.background;
                }
            }

            return null;
        }
    }
}
