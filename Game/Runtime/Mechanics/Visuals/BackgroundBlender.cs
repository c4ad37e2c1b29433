using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The picture behind everything: it cross-fades to the picture of each screen that has one and to the theme of each
    /// level, and tints itself with the map's hue while the level map is on screen. The screens are named by the scene;
    /// a screen left empty (the map and the editor until they exist) is never matched.
    /// </summary>
    public sealed class BackgroundBlender : Component
    {
        [Serializable]
        public sealed class MenuBackground
        {
            public Menu menu = null!;
            public Texture background = null!;
        }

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

        public static readonly int Texture0Id = Shader.PropertyToID(ShaderNames.Texture0Property);
        public static readonly int Texture1Id = Shader.PropertyToID(ShaderNames.Texture1Property);
        public static readonly int BlendId = Shader.PropertyToID(ShaderNames.BlendProperty);
        public static readonly int MapBlendId = Shader.PropertyToID(ShaderNames.MapBlendProperty);
        public static readonly int MapHueId = Shader.PropertyToID(ShaderNames.MapHueProperty);

        public MeshRenderer meshRenderer = null!;
        public ProgressCurveDefinition mainBlendCurve = new();
        public MenuBackground[] menuBackgrounds = Array.Empty<MenuBackground>();
        public ProgressCurveDefinition mapBlendCurve = new();

        /// <summary>The map's holder; its scrolling drives the tint's hue.</summary>
        public Transform? mapParentTransform;
        public float hueMultiplier;
        public float hueOffset;

        /// <summary>The screens the blend treats apart: the map tints, a level opened from the map shows its picture at once.</summary>
        public Menu? mapMenu;
        public Menu? gameMenu;
        public Menu? levelEditorMenu;

        private GameContextCache c;
        private Material? cachedMaterial;
        private ProgressTimer? mainBlendTimer;
        private MainBlendState mainBlendState = MainBlendState.Idle;
        private ProgressTimer? mapBlendTimer;
        private MapState mapState = MapState.Out;
        private bool mapToLevelTransition;

        public MainBlendState CurrentMainBlendState => mainBlendState;

        public MapState CurrentMapState => mapState;

        public bool MapToLevelTransition => mapToLevelTransition;

        /// <summary>The renderer's own material instance, so the shared one never carries a blend.</summary>
        public Material Material => cachedMaterial ??= (meshRenderer ?? throw new BadConfigException("The background renderer is not set on " + transform.Hierarchy())).material;

        /// <summary>The screen's picture at once, for the first screen of the game.</summary>
        public void SetTextureInstantlyBasedOnMenu(Menu menu)
        {
            var background = BackgroundFor(menu);
            if (background is not null)
            {
                SetTextureInstantly(background);
            }
        }

        /// <summary>The theme's picture at once, for a level that is the first screen of the game.</summary>
        public void SetTextureInstantlyBasedOnTheme(Theme theme)
        {
            if (theme.MainBackgroundTexture is { } background)
            {
                SetTextureInstantly(background);
            }
        }

        /// <summary>
        /// A level shown: a level starting, or one opened in the editor. Coming from the map the theme's picture shows at
        /// once behind the map's tint as it fades; otherwise it cross-fades.
        /// </summary>
        public void ShowLevelTheme(Theme theme)
        {
            if (theme.MainBackgroundTexture is not { } background)
            {
                return;
            }

            if (mapToLevelTransition)
            {
                SetTextureInstantly(background);
                mapToLevelTransition = false;
            }
            else
            {
                AnimateTextureTo(background);
            }
        }

        /// <summary>The level's theme changed in the editor.</summary>
        public void CrossFadeToTheme(Theme theme)
        {
            if (theme.MainBackgroundTexture is { } background)
            {
                AnimateTextureTo(background);
            }
        }

        public void AnimateTextureTo(Texture picture)
        {
            var material = Material;

            // With nothing shown yet there is nothing to fade from.
            if (material.GetTexture(Texture1Id) is not { } current)
            {
                SetTextureInstantly(picture);
                return;
            }

            mainBlendTimer = mainBlendCurve.CreateTimer(null, 0f);
            material.SetTexture(Texture0Id, current);
            material.SetTexture(Texture1Id, picture);
            material.SetFloat(BlendId, 0f);
            mainBlendState = MainBlendState.Animating;
        }

        public void SetTextureInstantly(Texture picture)
        {
            var material = Material;
            material.SetTexture(Texture0Id, picture);
            material.SetTexture(Texture1Id, picture);
            material.SetFloat(BlendId, 1f);
            mainBlendTimer = null;
            mainBlendState = MainBlendState.Idle;
        }

        public void StartMapBlending(bool blendIn)
        {
            mapState = blendIn ? MapState.AnimatingIn : MapState.AnimatingOut;
            mapBlendTimer = mapBlendCurve.CreateTimer(null, 0f);
            Material.SetFloat(MapBlendId, blendIn ? 0f : 1f);
        }

        protected override void OnEnable()
        {
            MenuEvents.OnMenuTransitionInStarting += HandleMenuTransitionInStarting;
            GameEvents.OnLevelStarting += HandleLevelStarting;
        }

        protected override void OnDisable()
        {
            MenuEvents.OnMenuTransitionInStarting -= HandleMenuTransitionInStarting;
            GameEvents.OnLevelStarting -= HandleLevelStarting;
        }

        protected override void Update()
        {
            float deltaTime = Time.deltaTime;
            var material = Material;
            if (mainBlendState == MainBlendState.Animating && mainBlendTimer is not null)
            {
                material.SetFloat(BlendId, mainBlendTimer.UpdateAndGetProgress(deltaTime));
                if (mainBlendTimer.Done)
                {
                    mainBlendState = MainBlendState.Idle;
                    mainBlendTimer = null;
                }
            }

            if (mapBlendTimer is not null && (mapState == MapState.AnimatingIn || mapState == MapState.AnimatingOut))
            {
                float progress = mapBlendTimer.UpdateAndGetProgress(deltaTime);
                material.SetFloat(MapBlendId, mapState == MapState.AnimatingIn ? progress : 1f - progress);
                if (mapBlendTimer.Done)
                {
                    mapState = mapState == MapState.AnimatingIn ? MapState.In : MapState.Out;
                    mapBlendTimer = null;
                }
            }

            if (mapState != MapState.Out && mapParentTransform is not null)
            {
                material.SetFloat(MapHueId, hueOffset + mapParentTransform.localPosition.X * hueMultiplier);
            }
        }

        private void HandleMenuTransitionInStarting(Menu menu, Menu originMenu)
        {
            mapToLevelTransition = false;
            bool fromMap = Is(originMenu, mapMenu);
            var background = BackgroundFor(menu);
            if (background is not null)
            {
                if (fromMap)
                {
                    SetTextureInstantly(background);
                }
                else
                {
                    AnimateTextureTo(background);
                }
            }

            if (Is(menu, mapMenu))
            {
                StartMapBlending(true);
                return;
            }

            if (fromMap)
            {
                StartMapBlending(false);
                if (Is(menu, gameMenu) || Is(menu, levelEditorMenu))
                {
                    mapToLevelTransition = true;
                }
            }
        }

        private void HandleLevelStarting(GameParameters gp, bool firstStartFromLink) => ShowLevelTheme(gp.GetEffectiveTheme(c.Get.Cfg.Themes));

        private Texture? BackgroundFor(Menu menu)
        {
            foreach (var entry in menuBackgrounds)
            {
                if (ReferenceEquals(entry.menu, menu))
                {
                    return entry.background;
                }
            }

            return null;
        }

        private static bool Is(Menu? menu, Menu? screen) => menu is not null && screen is not null && ReferenceEquals(menu, screen);
    }
}
