/*
 * Turns the engine's lifecycle callbacks into text entries in the shared CallLog, so that a test
 * can compare the order of calls across several objects. The overrides prefix their entry with the
 * object's name, and Update then hands control to an optional delegate set by the test.
 */
using System;

namespace Pellgrove.Engine.Tests.Core
{
    /// <summary>Records every lifecycle call as "object.Callback" in the test's call log.</summary>
    internal sealed class Recorder : Component
    {
        public Action<Recorder>? onUpdate;

        protected override void Awake() => CallLog.Add(name + ".Awake");

        protected override void OnEnable() => CallLog.Add(name + ".OnEnable");

        protected override void Start() => CallLog.Add(name + ".Start");

        protected override void Update()
        {
            CallLog.Add(name + ".Update");
            // Runs after the log entry, so whatever the delegate logs or triggers at once comes
            // after this object's Update entry.
            onUpdate?.Invoke(this);
        }

        protected override void LateUpdate() => CallLog.Add(name + ".LateUpdate");

        protected override void OnDisable() => CallLog.Add(name + ".OnDisable");

        protected override void OnDestroy() => CallLog.Add(name + ".OnDestroy");

        protected override void OnApplicationPause(bool paused) => CallLog.Add(name + ".OnApplicationPause(" + paused + ")");

        protected override void OnApplicationQuit() => CallLog.Add(name + ".OnApplicationQuit");
    }
}
