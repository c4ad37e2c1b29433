using System;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Links the game is opened with, as a phone hands them to an app: the link of the launch, and links that arrive
    /// while the game runs. Each world keeps its own, so tests in parallel never see each other's links.
    /// </summary>
    public static class AppLinks
    {
        private static readonly ConditionalWeakTable<World, LinkState> States = new();

        /// <summary>Raised on the main thread for each link that arrives while the game runs.</summary>
        public static event Action<string>? deepLinkActivated
        {
            add => State.activated += value;
            remove => State.activated -= value;
        }

        /// <summary>The link the game was opened or last activated with; empty when there is none.</summary>
        public static string absoluteURL => State.url;

        /// <summary>The link the game was started with; no one is told, the first screen asks for it.</summary>
        public static void SetLaunchLink(string? link) => State.url = link ?? string.Empty;

        /// <summary>A link that arrived while the game runs; call on the main thread.</summary>
        public static void Activate(string link)
        {
            ArgumentNullException.ThrowIfNull(link);
            var state = State;
            state.url = link;
            state.activated?.Invoke(link);
        }

        private static LinkState State => States.GetValue(World.Current, _ => new LinkState());

        private sealed class LinkState
        {
            public string url = string.Empty;
            public Action<string>? activated;
        }
    }
}
