using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>The prohibited mark over a touched enemy; it stays until any screen starts to come in.</summary>
    public sealed class ProhibitedIcon : Component
    {
        protected override void OnEnable() => MenuEvents.OnMenuTransitionInStarting += Remove;

        protected override void OnDisable() => MenuEvents.OnMenuTransitionInStarting -= Remove;

        private void Remove(Menu menu, Menu originMenu) => Destroy(sceneObject);
    }
}
