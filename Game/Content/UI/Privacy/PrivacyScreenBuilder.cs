using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;

namespace Pellgrove.Game.Content.UI.Privacy
{
    /// <summary>
    /// The privacy screen: what the game notes and where, the way to turn it off (which deletes what was noted), what
    /// shows once it is off or when turning it off failed, and the three policies. It goes back to where it came from.
    /// </summary>
    public static class PrivacyScreenBuilder
    {
        /// <summary>The height of the upper part, which explains and offers the opt-out or says it is done.</summary>
        private const float TopPart = 560f;

        /// <summary>The screen over <paramref name="services"/>; <paramref name="card"/> is what its changes animate.</summary>
        public static PrivacyMenu Build(ServicesParts services, out RectTransform card)
        {
            PrivacyMenu privacy = null!;
            var notOptedOut = Ui.Node("Collecting", Layout.Top(TopPart, 70f, 70f),
                Ui.Label("Text", Layout.Top(400f), GameTexts.Get(TextIds.Privacy.Body), TextStyle.Body),
                Ui.Button("Turn off", Layout.Bottom(Looks.ButtonHeight, 0f, 60f), GameTexts.Get(TextIds.Privacy.OptOut), ButtonStyle.Secondary,
                    () => privacy.OptOutClicked()));
            var optedOut = Ui.Node("Turned off", Layout.Top(TopPart, 70f, 70f),
                Done(),
                Ui.Label("Text", Layout.Top(240f, 310f), GameTexts.Get(TextIds.Privacy.OptedOut), TextStyle.Body));
            var failed = Ui.Label("Failed", Layout.Top(90f, 70f + TopPart + 20f, 70f), GameTexts.Get(TextIds.Privacy.OptOutFailed), TextStyle.Caption,
                out var failedText);
            failedText.color = Palette.Berry;
            card = Ui.Card("Card", Layout.Centre(940f, 1180f, 0f, -70f),
                notOptedOut,
                optedOut,
                failed,
                Ui.Column("Policies", Layout.Bottom(348f, 70f, 60f), 24f,
                    Ui.Button("Privacy policy", Layout.Sized(820f, 100f), GameTexts.Get(TextIds.Privacy.Policy), ButtonStyle.Quiet,
                        () => privacy.PellgrovePrivacyPolicyClicked()),
                    Ui.Button("Terms for sharing", Layout.Sized(820f, 100f), GameTexts.Get(TextIds.Privacy.ShareTerms), ButtonStyle.Quiet,
                        () => privacy.TermsForSharingClicked()),
                    Ui.Button("About analytics", Layout.Sized(820f, 100f), GameTexts.Get(TextIds.Privacy.ServicesPolicy), ButtonStyle.Quiet,
                        () => privacy.ServicesPrivacyPolicyClicked())));
            var back = Ui.Button("Back", Layout.TopLeft(40f, 50f, 240f, 110f), GameTexts.Get(TextIds.Button.Back), ButtonStyle.Quiet,
                () => privacy.BackClicked(), out var backButton);
            var title = Ui.Label("Title", Layout.Top(130f, 180f, 40f), GameTexts.Get(TextIds.Title.Privacy), TextStyle.Title, out var titleText);

            // The longest of the twelve names of this screen still fits across a portrait window.
            titleText.fontSize = 80f;
            privacy = Ui.Screen<PrivacyMenu>("Privacy", title, card, back);
            privacy.notOptedOutObject = notOptedOut.sceneObject;
            privacy.optedOutObject = optedOut.sceneObject;
            privacy.optOutFailedObject = failed.sceneObject;
            privacy.analytics = services.analytics;
            privacy.external = services.external;
            privacy.optionalBackButton = backButton;
            return privacy;
        }

        /// <summary>A leaf-green disc with a tick: nothing is noted any more.</summary>
        private static RectTransform Done()
        {
            var shortStroke = Ui.Fill("Short stroke", Layout.Centre(22f, 62f, -26f, -8f), Palette.Light, 11f);
            shortStroke.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            var longStroke = Ui.Fill("Long stroke", Layout.Centre(22f, 112f, 14f, 8f), Palette.Light, 11f);
            longStroke.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 4f);
            var disc = Ui.Fill("Done", Layout.Top(180f, 80f, 310f), Palette.Leaf, 90f);
            Ui.Adopt(disc, shortStroke, longStroke);
            return disc;
        }
    }
}
