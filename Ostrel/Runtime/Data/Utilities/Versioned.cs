using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    /// <summary>A persisted record that can bring itself up to the latest layout after being read.</summary>
    public interface Versioned
    {
        /// <summary>Upgrades the record in place; a record already at the latest version is left unchanged.</summary>
        void ConvertToLatestVersion();

        /// <summary>
        /// Reads a record from JSON and upgrades it, so callers never see an old layout. Text the
        /// reader rejects, or that holds no record, fails and nothing is upgraded.
        /// </summary>
        static T ReadFromJsonAndConvert<T>(string json)
            where T : class, Versioned
        {
            T? record = Json.FromJson<T>(json);
            if (record is null)
            {
                throw new FormatException("The JSON text holds no " + typeof(T).Name + " record");
            }

            record.ConvertToLatestVersion();
            return record;
        }
    }
}
