/*
 * Shows the explanation of one bug kind at a time out of the set in its payload.
 * TransitionInStarting clears what an earlier opening left, sorts the kinds, sizes the panel,
 * spawns the buttons and shows the first kind. A pressed button comes back through BugClicked,
 * which swaps the feature and refreshes the marks. ShowKind sets currentFeature and currentBugCode
 * together, so the two describe the same kind. When no kind is left after sorting, Update closes
 * the dialog.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing.Tools;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>
    /// The rules of a set of bug kinds, one at a time, in the order of the editor's bug tools; with more than one kind, a
    /// grid of buttons switches between them, every row centred.
    /// </summary>
    public sealed class RulesDialog : Dialog, RuleButtonClickListener
    {
        public RectTransform panelSize = null!;
        public float panelHeightNoButtons;
        /// <summary>
        /// Each further row adds buttonSpacing.Y to this height.
        /// </summary>
        public float panelHeightOneButtonRow;
        public ToolCategory bugTools = null!;
        public Transform buttonContainer = null!;
        public Template buttonTemplate = null!;
        /// <summary>
        /// The distance between the positions of neighbouring buttons, not the gap between their
        /// edges.
        /// </summary>
        public Vector2 buttonSpacing;
        /// <summary>
        /// Values below 1 count as 1 when the grid is laid out.
        /// </summary>
        public int buttonsPerRow = 1;
        public SceneObject divider = null!;
        public Transform featureContainer = null!;
        public Template explainedFeatureTemplate = null!;

        private readonly List<RuleButton> buttons = new();
        private GameContextCache c;
        private ExplainedFeature? currentFeature;
        private BugCode currentBugCode;
        /// <summary>
        /// Set at opening when no wanted kind has a tool; Update resets it so that it calls Close
        /// once.
        /// </summary>
        private bool nothingToShow;

        public IReadOnlyList<RuleButton> Buttons => buttons;

        public BugCode CurrentBugCode => currentBugCode;

        public ExplainedFeature? CurrentFeature => currentFeature;

        public override void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            base.TransitionInStarting(menu, payload);
            var wanted = (GetPayload<RulesDialogPayload>() ?? throw new BadCodeException("The rules were opened without the kinds to show")).bugs;
            // Spawned objects outlive the closing of the dialog, so a new opening removes them
            // together with the list and the field that refer to them.
            Required(buttonContainer, nameof(buttonContainer)).ClearChildren(DestroyStrategy.Safe);
            Required(featureContainer, nameof(featureContainer)).ClearChildren(DestroyStrategy.Safe);
            buttons.Clear();
            currentFeature = null;

            var kinds = Sort(wanted);
            nothingToShow = kinds.Count == 0;
            bool includeButtons = kinds.Count > 1;
            int perRow = Math.Max(1, buttonsPerRow);
            // Rounds up: 7 kinds at 3 per row give (7 + 2) / 3 = 3 rows, and 6 kinds give 8 / 3 =
            // 2.
            int rows = (kinds.Count + perRow - 1) / perRow;
            var panel = Required(panelSize, nameof(panelSize));
            // With 3 rows the panel is two vertical spacings taller than with one.
            float height = includeButtons ? panelHeightOneButtonRow + buttonSpacing.Y * (rows - 1) : panelHeightNoButtons;
            panel.sizeDelta = new Vector2(panel.sizeDelta.X, height);
            Required(divider, nameof(divider)).SetActive(includeButtons);
            if (includeButtons)
            {
                SpawnButtons(kinds, perRow);
            }

            if (!nothingToShow)
            {
                // SpawnButtons marks the button at index 0 as selected, so the kind shown first
                // has to be this one.
                ShowKind(kinds[0]);
            }
        }

        public void BugClicked(BugCode bugCode)
        {
            // A press on the kind already shown is ignored, or it would shrink away just to grow
            // in again.
            if (bugCode == currentBugCode || currentFeature is null)
            {
                return;
            }

            currentFeature.AnimateOut();
            // ShowKind replaces currentFeature, so the shrink is started before it, on the old
            // feature, and the grow-in after it, on the new one.
            ShowKind(bugCode);
            currentFeature.AnimateIn();
            foreach (var button in buttons)
            {
                button.RefreshSelection(bugCode);
            }
        }

        public void CloseClicked() => Close();

        /// <summary>With no kind to show there is nothing to read: the dialog goes again as soon as it may.</summary>
        protected override void Update()
        {
            // The lack of kinds is noticed while the dialog is still coming in, so closing waits
            // until the menus are idle and this dialog is the current one.
            if (nothingToShow && menus.CurrentState == Menus.State.Idle && ReferenceEquals(menus.CurrentDialog, this))
            {
                nothingToShow = false;
                Close();
            }
        }

        // The kinds in the order of the bug tools; a kind without a tool is not shown.
        private List<BugCode> Sort(HashSet<int> wanted)
        {
            var category = bugTools ?? throw Missing(nameof(bugTools));
            var kinds = new List<BugCode>();
            // Walking the tools rather than the wanted set gives the order, since a HashSet
            // promises none.
            foreach (var tool in category.Tools)
            {
                if (tool is not BugTool bugTool)
                {
                    throw new BadConfigException("Non-BugTool configured for RulesDialog");
                }

                if (wanted.Contains((int)bugTool.BugCode))
                {
                    kinds.Add(bugTool.BugCode);
                }
            }

            return kinds;
        }

        /// <summary>
        /// Fills the grid row by row and works out the start of each row from the buttons it really
        /// holds. With 5 kinds at 3 per row, the first row is centred for 3 buttons and the second
        /// for min(3, 5 - 3) = 2. The container must have been checked by the caller.
        /// </summary>
        private void SpawnButtons(List<BugCode> kinds, int perRow)
        {
            var template = buttonTemplate ?? throw Missing(nameof(buttonTemplate));
            var bugs = c.Get.Cfg.Bugs;
            float rowY = 0f;
            float firstX = 0f;
            for (int i = 0; i < kinds.Count; i++)
            {
                int column = i % perRow;
                if (column == 0)
                {
                    if (i > 0)
                    {
                        rowY -= buttonSpacing.Y;
                    }

                    int inRow = Math.Min(perRow, kinds.Count - i);
                    firstX = CenteredItems.GetStartOffsetX(buttonSpacing.X, inRow);
                }

                var spawned = ObjectTemplates.InstantiateLocal(template, buttonContainer);
                var button = spawned.GetComponent<RuleButton>() ?? throw new BadConfigException("The template " + template.name + " holds no rule button");
                // A template without a RectTransform at its root keeps the position it was spawned
                // at.
                if (spawned.GetComponent<RectTransform>() is { } rect)
                {
                    rect.anchoredPosition = new Vector2(firstX + buttonSpacing.X * column, rowY);
                }

                button.Initialize(kinds[i], bugs.GetBugSprite(kinds[i]), i == 0, this);
                buttons.Add(button);
            }
        }

        private void ShowKind(BugCode kind)
        {
            var template = explainedFeatureTemplate ?? throw Missing(nameof(explainedFeatureTemplate));
            var spawned = ObjectTemplates.InstantiateLocal(template, featureContainer);
            currentFeature = spawned.GetComponent<ExplainedFeature>() ?? throw new BadConfigException("The template " + template.name + " holds no explained feature");
            currentFeature.Initialize(kind);
            currentBugCode = kind;
        }

        private T Required<T>(T? part, string field)
            where T : EngineObject =>
            Alive(part) ? part! : throw Missing(field);

        private BadConfigException Missing(string field) => new("The rules have no " + field + " on " + transform.Hierarchy());
    }
}
