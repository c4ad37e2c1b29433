using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Debugging.Toggles;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.Debugging.UI
{
    /// <summary>
    /// The developer menu of debug builds. One of <see cref="openKeys"/> opens and closes it; while it is open the
    /// debug-menu time-scale layer stands at 0, so the whole game waits. It lists the submenus of <see cref="tree"/>
    /// after the built-in ones (log categories, the latest log lines, debug switches); choosing a command runs
    /// <see cref="OnLeafSelected"/>, which the game's own menu overrides. A command with a key runs from that key at any
    /// time while the menu is closed. While it is open it holds up <see cref="menuInputWall"/>, so the screens under it
    /// take no touches. Elsewhere the component keeps its settings and does nothing.
    /// </summary>
    public class DebugMenu : Component
    {
        public static readonly Color DefaultColor = new(1f, 1f, 1f, 1f);

        public const int ReadLogLines = 20;

        private const int RowWidth = 800;
        private const int RowHeight = 90;
        private const int RowStep = 100;
        private const int FirstRow = 150;
        private const int FontSize = 36;

        public InputWall? menuInputWall;
        public KeyCode[] openKeys = Array.Empty<KeyCode>();
        public DebugRootNode tree = new();
        public ColorAsset? textColorAsset;
        public string[] profilingTags = Array.Empty<string>();
        public string[] profilingVolumeComponentTypes = Array.Empty<string>();

#if OSTREL_DEBUG
        private readonly RecentLog recentLog = new(ReadLogLines);
        private bool extraMenusAdded;
#endif

        /// <summary>Whether the menu is showing.</summary>
        public bool isOpen { get; private set; }

        /// <summary>The submenu being shown, or null for the list of submenus.</summary>
        public DebugParentNode? openParent { get; private set; }

        protected Color TextColor => textColorAsset is null ? DefaultColor : textColorAsset.Color;

        public void Open()
        {
#if OSTREL_DEBUG
            isOpen = true;
            openParent = null;
            TimeScales.Set(TimeScaling.DebugMenu, 0f);
            BlockMenus(true);
#endif
        }

        public void Close()
        {
#if OSTREL_DEBUG
            isOpen = false;
            openParent = null;
            TimeScales.Set(TimeScaling.DebugMenu, 1f);
            BlockMenus(false);
#endif
        }

        protected override void Awake()
        {
#if OSTREL_DEBUG
            if (!extraMenusAdded)
            {
                tree.AddExtraMenus();
                extraMenusAdded = true;
            }
#endif
        }

        protected override void OnEnable()
        {
#if OSTREL_DEBUG
            Log.AddGlobalListener(recentLog);
#endif
        }

        protected override void OnDisable()
        {
#if OSTREL_DEBUG
            Log.RemoveGlobalListener(recentLog);
            if (isOpen)
            {
                Close();
            }
#endif
        }

        protected override void Update()
        {
#if OSTREL_DEBUG
            if (XGui.AnyOfKeysClicked(openKeys))
            {
                if (isOpen)
                {
                    Close();
                }
                else
                {
                    Open();
                }

                return;
            }

            if (!isOpen)
            {
                RunInstantKeys();
                return;
            }

            XGui.CenteredBox(RowWidth + 100, 1800);
            if (openParent is null)
            {
                ShowSubmenus();
            }
            else
            {
                ShowSubmenu(openParent);
            }
#endif
        }

        /// <summary>A command was chosen, from the menu or by its key. The game's menu gives commands their effect.</summary>
        protected virtual void OnLeafSelected(DebugParentNode parent, DebugLeafNode leaf)
        {
        }

#if OSTREL_DEBUG
        private void BlockMenus(bool blocked)
        {
            if (Alive(menuInputWall))
            {
                menuInputWall!.SetInputBlocked(InputWallSource.DebugMenu, blocked);
            }
        }

        private void RunInstantKeys()
        {
            foreach (var parent in tree.children)
            {
                foreach (var leaf in parent.children)
                {
                    if (leaf.KeySet && leaf.IsInstantKeyPressed)
                    {
                        OnLeafSelected(parent, leaf);
                    }
                }
            }
        }

        private void ShowSubmenus()
        {
            int row = 0;
            if (XGui.CenteredButton("Close", RowY(row++), RowWidth, RowHeight, FontSize, TextColor, KeyCode.Escape))
            {
                Close();
                return;
            }

            foreach (var parent in tree.children)
            {
                if (XGui.CenteredButton(parent.text, RowY(row++), RowWidth, RowHeight, FontSize, TextColor, KeyCode.None))
                {
                    Enter(parent);
                    return;
                }
            }
        }

        private void Enter(DebugParentNode parent)
        {
            if (parent.OpensLogCategoryMenu)
            {
                // The stored flags are the truth: load them so the toggles show what is in force.
                L.PopulateCacheFromPrefs();
            }

            openParent = parent;
        }

        private void ShowSubmenu(DebugParentNode parent)
        {
            int row = 0;
            if (XGui.CenteredButton("Back", RowY(row++), RowWidth, RowHeight, FontSize, TextColor, KeyCode.Escape))
            {
                openParent = null;
                return;
            }

            switch (parent.type)
            {
                case DebugParentNodeType.Default:
                    foreach (var leaf in parent.children)
                    {
                        if (XGui.CenteredButton(leaf.text, RowY(row++), RowWidth, RowHeight, FontSize, TextColor, KeyCode.None))
                        {
                            OnLeafSelected(parent, leaf);
                            if (!leaf.keepMenuOpen)
                            {
                                Close();
                            }

                            return;
                        }
                    }

                    break;
                case DebugParentNodeType.LogCategoryMenu:
                    foreach (var category in Enum.GetValues<LC>())
                    {
                        bool enabled = L.CategoryEnabled(category);
                        if (XGui.CenteredToggle(enabled, category.ToString(), RowY(row++), RowWidth, RowHeight / 2, FontSize) != enabled)
                        {
                            L.SetCategoryEnabled(category, !enabled);
                        }
                    }

                    break;
                case DebugParentNodeType.ToggleMenu:
                    foreach (var toggle in Enum.GetValues<DebugToggle>())
                    {
                        bool enabled = DebugToggles.IsEnabled(toggle);
                        if (XGui.CenteredToggle(enabled, toggle.ToString(), RowY(row++), RowWidth, RowHeight / 2, FontSize) != enabled)
                        {
                            DebugToggles.SetToggleEnabled(toggle, !enabled);
                        }
                    }

                    break;
                case DebugParentNodeType.ReadLogMenu:
                    foreach (string line in recentLog.Lines())
                    {
                        XGui.CenteredLabelTextColor(line, RowY(row++), RowWidth, RowHeight / 2, FontSize / 2, TextColor);
                    }

                    break;
                default:
                    throw new Events.Exceptions.UnrecognizedValueException(parent.type);
            }
        }

        private static int RowY(int row) => FirstRow + (row * RowStep);
#endif

        /// <summary>The latest log lines, from any thread, for the read-log menu.</summary>
        private sealed class RecentLog : ILogListener
        {
            private readonly Queue<string> lines = new();
            private readonly int capacity;

            public RecentLog(int capacity) => this.capacity = capacity;

            public void OnLog(in LogEntry entry)
            {
                string line = entry.Level + ": " + (entry.Exception is null ? entry.Message : entry.Exception.Message);
                lock (lines)
                {
                    while (lines.Count >= capacity)
                    {
                        lines.Dequeue();
                    }

                    lines.Enqueue(line);
                }
            }

            public string[] Lines()
            {
                lock (lines)
                {
                    return lines.ToArray();
                }
            }
        }
    }
}
