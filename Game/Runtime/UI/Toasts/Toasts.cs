using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Toasts
{
    /// <summary>
    /// The toast layer. Toasts may be queued at any time; none shows before the loading screen has gone, and of the
    /// toasts queued since the last frame only the newest is shown, replacing one still on screen.
    /// </summary>
    public sealed class Toasts : Component
    {
        public Toast toast = null!;
        public ToastConfig[] configurations = Array.Empty<ToastConfig>();

        private readonly Queue<ToastIdentifier> queue = new();
        private readonly HashSet<ToastIdentifier> reportedMissing = new();
        private bool live;
        private bool inProgress;

        public bool IsLive => live;

        public void Enqueue(ToastIdentifier identifier) => queue.Enqueue(identifier);

        public void SetLive() => live = true;

        public ToastConfig GetConfigFor(ToastIdentifier identifier) => FindConfig(identifier) ?? throw new UnrecognizedValueException(identifier);

        protected override void OnEnable() => MenuEvents.OnLoadingDone += SetLive;

        protected override void OnDisable() => MenuEvents.OnLoadingDone -= SetLive;

        protected override void Update()
        {
            if (!live)
            {
                return;
            }

            var panel = toast ?? throw new BadConfigException("The toast layer has no toast on " + sceneObject.name);
            if (inProgress && panel.IsDone())
            {
                panel.sceneObject.SetActive(false);
                inProgress = false;
            }

            if (queue.Count == 0)
            {
                return;
            }

            ToastIdentifier last = queue.Dequeue();
            while (queue.Count > 0)
            {
                last = queue.Dequeue();
            }

            // A toast the scene has no look for is a fault of the scene: said once, and the game goes on without it.
            var config = FindConfig(last);
            if (config is null)
            {
                if (reportedMissing.Add(last))
                {
                    L.ErrorAlways("There is no toast configured for " + last + " on " + sceneObject.name, LC.Ui);
                }

                return;
            }

            panel.InitializeAndShow(config);
            inProgress = true;
        }

        private ToastConfig? FindConfig(ToastIdentifier identifier)
        {
            foreach (var config in configurations)
            {
                if (config.identifier == identifier)
                {
                    return config;
                }
            }

            return null;
        }
    }
}
