/*
 * Checks when analytics events are sent, kept waiting or dropped, depending on consent, service
 * start-up and the live switch. An event goes out only once the services are initialized and
 * analytics consent is granted; until then it waits in a bounded queue, which either change can
 * release. The consent table runs against the world's local services and reads the resulting file,
 * while the other event tests install FakeServices, which lists what was sent and counts deletion
 * requests. The remaining tests cover how stored consent is read as a choice and how a daily cap
 * limits events.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Xunit;
using State = Pellgrove.Ostrel.Runtime.Integrations.Analytics.OstrelAnalytics.InitializationState;

namespace Pellgrove.Ostrel.Runtime.Tests.Integrations
{
    public sealed class AnalyticsTests
    {
        /// <summary>
        /// The consent histories the table can set up before its two events are recorded. Unknown
        /// leaves the store untouched.
        /// </summary>
        public enum Consent
        {
            Unknown,
            Granted,
            Denied,

            /// <summary>Granted, one event written, then opted out.</summary>
            Withdrawn,
        }

        /// <summary>
        /// Two events are recorded per row, so 2 means that both waited or both were written.
        /// Denial drops them even before start-up, and a failed start-up drops them even with
        /// consent. In the withdrawn row the earlier event's line must be gone too.
        /// </summary>
        public static TheoryData<Consent, State, int, int, bool> ConsentTable => new()
        {
            // consent, services, events waiting, lines in the file, file deleted
            { Consent.Unknown, State.NotInitialized, 2, 0, false },
            { Consent.Granted, State.NotInitialized, 2, 0, false },
            { Consent.Denied, State.NotInitialized, 0, 0, false },
            { Consent.Unknown, State.Initialized, 2, 0, false },
            { Consent.Granted, State.Initialized, 0, 2, false },
            { Consent.Denied, State.Initialized, 0, 0, false },
            { Consent.Withdrawn, State.Initialized, 0, 0, true },
            { Consent.Granted, State.InitializationFailed, 0, 0, false },
        };

        [Theory]
        [MemberData(nameof(ConsentTable))]
        public void What_consent_lets_through_to_the_file(Consent consent, State services, int waiting, int lines, bool deleted)
        {
            using var world = new TestWorld();
            var store = OnlineServices.current.consent;
            var analytics = Make();
            // The state is set directly, which skips the start-up notification and whatever it
            // would send; each row starts with nothing waiting.
            analytics.initState = services;
            if (consent == Consent.Withdrawn)
            {
                store.Replace(new ConsentState(ConsentIntent.Granted, ConsentIntent.Granted));
                analytics.Record("firstLevelStarted");
                // Lines are written in the background, so the file can be read only after this
                // wait.
                Flush();
                Assert.Single(Lines());
                // True means that the opt-out changed something. It also removes the file that
                // holds the line just written.
                Assert.True(analytics.OptOut());
            }
            else if (consent != Consent.Unknown)
            {
                // Only the analytics intent is set. Ads stay unspecified, which shows that
                // analytics does not depend on them.
                store.Replace(new ConsentState(ConsentIntent.Unspecified, consent == Consent.Granted ? ConsentIntent.Granted : ConsentIntent.Denied));
            }

            analytics.Record("levelEditorOpened");
            analytics.Record(new OstrelEvent("levelShared"));
            Flush();

            Assert.Equal(waiting, analytics.queuedEvents.Count);
            Assert.Equal(lines, Lines().Length);
            // Only the withdrawn row looks for the file; for the others the left side is already
            // false, matching their expected value.
            Assert.Equal(deleted, consent == Consent.Withdrawn && !System.IO.File.Exists(LocalAnalyticsFile.path));
            // Once the writes are done, no temporary file may remain beside the real one.
            Assert.False(System.IO.File.Exists(LocalAnalyticsFile.path + LocalAnalyticsFile.TemporarySuffix));
        }

        [Fact]
        public void Events_wait_for_the_start_up_and_consent_and_then_go_out_oldest_first()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install();
            var analytics = Make();
            foreach (var name in new[] { "one", "two", "three" })
            {
                analytics.Record(name);
            }

            analytics.NotifyInitializationSuccessful();
            // Start-up alone is not enough: consent is still unspecified, so the three events stay
            // queued.
            Assert.Empty(services.sent);
            Assert.Equal(3, analytics.queuedEvents.Count);

            // The consent change itself empties the queue, in recording order, with no further
            // call on the component.
            services.Replace(new ConsentState(ConsentIntent.Granted, ConsentIntent.Granted));
            Assert.Equal(new[] { "one", "two", "three" }, services.sent);
            Assert.Empty(analytics.queuedEvents);

            analytics.Record("four");
            // With both conditions met, an event goes straight out and does not pass through a
            // wait.
            Assert.Equal("four", services.sent.Last());
            Assert.Empty(analytics.queuedEvents);
        }

        [Fact]
        public void Twenty_events_wait_and_the_ones_after_them_are_lost()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            var analytics = Make();
            // The queue holds 20, and a full queue refuses newcomers instead of pushing out the
            // oldest. Of 25 events, 1 to 20 are kept and 21 to 25 are lost.
            for (int i = 1; i <= 25; i++)
            {
                analytics.Record("event" + i);
            }

            analytics.NotifyInitializationSuccessful();
            Assert.Equal(Enumerable.Range(1, 20).Select(i => "event" + i), services.sent);
        }

        [Fact]
        public void After_a_failed_start_up_nothing_waiting_or_later_goes_out()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            var analytics = Make();
            analytics.Record("early");
            analytics.InitializationFailed();
            analytics.Record("late");
            // Storing consent again would release a waiting queue, but not after a failed
            // start-up.
            services.Replace(new ConsentState(ConsentIntent.Granted, ConsentIntent.Granted));

            Assert.Empty(services.sent);
            // The event queued before the failure stays in the list unsent, while the one recorded
            // after it is not queued at all.
            Assert.Equal(new[] { "early" }, analytics.queuedEvents.Select(e => e.name));
        }

        [Fact]
        public void Declining_drops_what_waits_so_a_later_yes_sends_only_what_comes_after()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install();
            var analytics = Make();
            analytics.NotifyInitializationSuccessful();
            analytics.Record("before the answer");
            // A refusal empties the queue at once, so a later grant cannot send what was recorded
            // before the answer.
            services.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Denied));
            Assert.Empty(analytics.queuedEvents);

            services.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
            analytics.Record("after");
            Assert.Equal(new[] { "after" }, services.sent);
        }

        [Fact]
        public void Opting_out_keeps_the_ads_intent_and_asks_for_deletion_once()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install();
            services.Replace(new ConsentState(ConsentIntent.Granted, ConsentIntent.Granted));
            var analytics = Make();
            // Consent is granted but start-up has not finished, so this event is queued and gives
            // the opt-out something to clear.
            analytics.Record("waiting");

            Assert.True(analytics.OptOut());
            // Only the analytics half changes to Denied; the ads intent has to survive.
            Assert.Equal(new ConsentState(ConsentIntent.Granted, ConsentIntent.Denied), services.Read());
            Assert.Equal(1, services.deletions);
            Assert.Empty(analytics.queuedEvents);

            // With analytics already denied, a second opt-out returns false and requests no
            // further deletion.
            Assert.False(analytics.OptOut());
            Assert.Equal(1, services.deletions);
        }

        [Fact]
        public void A_failing_service_is_logged_and_the_events_after_it_still_go_out()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            // The fake throws for an event with this name, so one event can fail between two good
            // ones.
            services.failRecording = "broken";
            var analytics = Make();
            analytics.Record("first");
            analytics.Record("broken");
            analytics.Record("last");
            world.ExpectLog(LogLevel.Warning, "Analytics - Failed to record broken (InvalidOperationException: the service is down)");

            // Draws all three from the queue: the failure in the middle must not stop the last.
            // The call below then takes the direct path, where the exception must not reach the
            // caller either.
            analytics.NotifyInitializationSuccessful();
            analytics.Record("broken");

            Assert.Equal(new[] { "first", "last" }, services.sent);
        }

        [Fact]
        public void Switched_off_analytics_warn_once_and_keep_nothing()
        {
            using var world = new TestWorld();
            var services = FakeServices.Install(ConsentIntent.Granted);
            world.ExpectLog(LogLevel.Warning, "Analytics are DISABLED globally - don't release in this state");
            var holder = new SceneObject("Analytics");
            // The switch is read as the component starts, so live has to be cleared while the
            // object is inactive. The expected warning is registered earlier still, before
            // activation can log it.
            holder.SetActive(false);
            var analytics = holder.AddComponent<OstrelAnalytics>();
            analytics.live = false;
            holder.SetActive(true);

            analytics.Record("anything");
            analytics.NotifyInitializationSuccessful();
            Assert.Empty(analytics.queuedEvents);
            Assert.Empty(services.sent);
        }

        /// <summary>
        /// Only the analytics intent decides. An answer about ads alone leaves the choice unmade,
        /// and either Granted or Denied for analytics makes it, but only Denied counts as opting
        /// out.
        /// </summary>
        [Theory]
        [InlineData(ConsentIntent.Unspecified, ConsentIntent.Unspecified, false, false)]
        [InlineData(ConsentIntent.Granted, ConsentIntent.Unspecified, false, false)]
        [InlineData(ConsentIntent.Denied, ConsentIntent.Unspecified, false, false)]
        [InlineData(ConsentIntent.Unspecified, ConsentIntent.Granted, true, false)]
        [InlineData(ConsentIntent.Denied, ConsentIntent.Denied, true, true)]
        public void A_choice_is_made_once_the_analytics_intent_is_known(ConsentIntent ads, ConsentIntent analytics, bool made, bool optedOut)
        {
            using var world = new TestWorld();
            FakeServices.Install().Replace(new ConsentState(ads, analytics));

            Assert.Equal(made, PrivacyChoices.UserHasMadeAnalyticsChoice());
            Assert.Equal(optedOut, PrivacyChoices.UserOptedOutOfAnalytics());
            Assert.Equal(analytics, OstrelAnalytics.GetAnalyticsConsent());
        }

        [Fact]
        public void The_daily_cap_lets_two_through_and_opens_again_after_local_midnight()
        {
            using var world = new TestWorld();
            var cap = new EventCap { cap = 2 };
            Assert.True(cap.ShouldFire("a"));
            Assert.True(cap.ShouldFire("b"));
            Assert.False(cap.ShouldFire("c"));

            var local = world.world.time.utcNow.ToLocalTime();
            // The cap's day follows local time while the clock is in UTC, so the time left is
            // worked out from the converted value. At 22:00 local this advances 7200 + 1 seconds,
            // just past midnight.
            world.clock.Advance((local.Date.AddDays(1) - local).TotalSeconds + 1);
            Assert.True(cap.ShouldFire("d"));
            // The count restarts with the new day, so it is 1 and not 3.
            Assert.Equal(1, cap.eventsFired);
        }

        /// <summary>
        /// The object is active, so the component starts as soon as it is added, with the services
        /// not yet initialized.
        /// </summary>
        private static OstrelAnalytics Make() => new SceneObject("Analytics").AddComponent<OstrelAnalytics>();

        /// <summary>
        /// Waits for the local log's pending writes. The cast holds only while the world's own
        /// services are current, so it cannot be used after FakeServices.Install.
        /// </summary>
        private static void Flush() => ((LocalOnlineServices)OnlineServices.current).analyticsLog.WhenDone().Wait();

        /// <summary>
        /// A missing file reads as no lines, which the rows that write nothing or delete the file
        /// rely on.
        /// </summary>
        private static string[] Lines() => LocalAnalyticsFile.ReadLines(FileSystem.current, LocalAnalyticsFile.path).ToArray();
    }
}
