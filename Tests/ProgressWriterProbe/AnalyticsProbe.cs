using System;
using System.Globalization;
using System.Text.Json;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;

namespace Pellgrove.ProgressWriterProbe
{
    /// <summary>
    /// Grants analytics in the folders under ROOT, prints "loaded N" with the number of the last event in the
    /// analytics file (or "loaded fresh"), then records events numbered on from there in a loop, printing "written N"
    /// once event N is in the file.
    /// </summary>
    internal static class AnalyticsProbe
    {
        public const string EventName = "probe";

        public static int Run(string root, int events)
        {
            var output = Console.Out;
            using var redirect = Paths.Redirect(root);
            using var world = new World(new ManualClock());
            using var current = world.MakeCurrent();
            var services = (LocalOnlineServices)OnlineServices.current;
            services.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Granted));
            var analytics = new SceneObject("analytics").AddComponent<OstrelAnalytics>();
            analytics.NotifyInitializationSuccessful();

            var lines = LocalAnalyticsFile.ReadLines(FileSystem.current, LocalAnalyticsFile.path);
            long last = lines.Count == 0 ? -1 : Number(lines[^1]);
            output.WriteLine(last < 0 ? "loaded fresh" : "loaded " + last.ToString(CultureInfo.InvariantCulture));
            output.Flush();
            for (int i = 0; i < events; i++)
            {
                long n = ++last;
                var probe = new OstrelEvent(EventName);
                probe.SetParameter("n", n.ToString(CultureInfo.InvariantCulture));

                // A long parameter now and then, so files of many sizes replace each other.
                probe.SetParameter("padding", new string('.', (int)(n % 97) * 40));
                analytics.Record(probe);
                services.analyticsLog.WhenDone().Wait();
                output.WriteLine("written " + n.ToString(CultureInfo.InvariantCulture));
                output.Flush();
            }

            return 0;
        }

        public static long Number(string line)
        {
            using var document = JsonDocument.Parse(line);
            return long.Parse(document.RootElement.GetProperty("parameters").GetProperty("n").GetString()!, CultureInfo.InvariantCulture);
        }
    }
}
