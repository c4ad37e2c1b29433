/*
 * Listens for touched enemies while enabled and spawns a mark over the one touched. The position
 * of the enemy's physical object is projected to the screen and from there into the canvas
 * rectangle, which gives the mark's local position. That position is applied under this
 * component's own transform, so the transform has to share the canvas rectangle's origin and
 * scale.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>Shows a prohibited mark over an enemy the player touched: enemies are not the player's to move.</summary>
    public sealed class EnemyActorTouchedUi : Component
    {
        public Camera mainCamera = null!;
        public Canvas canvas = null!;
        public Template prohibitedTemplate = null!;

        protected override void OnEnable() => GameEvents.OnEnemyActorTouched += Show;

        /// <summary>
        /// The event is static, so a handler left on it would still be called for a disabled
        /// component.
        /// </summary>
        protected override void OnDisable() => GameEvents.OnEnemyActorTouched -= Show;

        private void Show(EnemyActor enemy)
        {
            var twin = enemy.GetPhysical();
            // An enemy without a living physical object has no place to mark, so the touch is
            // dropped.
            if (!Alive(twin))
            {
                return;
            }

            var camera = Alive(mainCamera) ? mainCamera : throw Missing(nameof(mainCamera));
            var area = Alive(canvas) ? canvas.GetComponent<RectTransform>() : null;
            if (!Alive(area) || prohibitedTemplate is null)
            {
                throw Missing(area is null ? nameof(canvas) : nameof(prohibitedTemplate));
            }

            var mark = ObjectTemplates.InstantiateLocal(prohibitedTemplate, transform);
            var screen = camera.WorldToScreenPoint(twin!.transform.position);
            RectTransformUtility.ScreenPointToLocalPointInRectangle(area!, new Vector2(screen.X, screen.Y), out var local);
            mark.transform.localPosition = new Vector3(local.X, local.Y, 0f);
        }

        private BadConfigException Missing(string field) => new("The enemy mark has no " + field + " on " + sceneObject.Hierarchy());
    }
}
