/*
 * Gives the game one shared source of tunable values, created on first use. ImplInit holds a
 * future that InitRemoteConfig completes after a successful fetch. ImplWithRemote checks that
 * future on each immediate read, and so moves from the built-in defaults to fetched values without
 * being rebuilt.
 */
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Where the game reads its tunable values.</summary>
public static partial class RemoteConfig
{
    private static IRemoteConfig? _instance;

    /// <summary>
    /// The first access also loads the defaults resource, so a malformed resource throws here, at
    /// whichever caller comes first.
    /// </summary>
    public static IRemoteConfig instance => _instance ??= new ImplWithRemote();

    /// <summary>The one record of whether the values have been fetched.</summary>
    public static class ImplInit
    {
        private static readonly IPromise<IRemoteFetched> promise;

        /// <summary>
        /// Creating the future also assigns the promise, its writing end, which stays private so
        /// that completion goes through Init.
        /// </summary>
        public static readonly IFuture<IRemoteFetched> instance = Future.Create(out promise);

        public static void Init(IRemoteFetched remoteFetched) => promise.Complete(remoteFetched);
    }

    public sealed class ImplWithRemote : IRemoteConfig
    {
        public ImplWithRemote()
        {
            defaultValues = LocalConfigValues.LoadDefaultConfig();
            // Carries only the moment of arrival; the mapped result drops the fetched reader.
            initialized = ImplInit.instance.Map(_ => Unit._);
            string_ = ValuesOf("string", (fetched, key) => fetched.GetString(key));
            bool_ = ValuesOf("bool", (fetched, key) => fetched.GetBool(key));
            long_ = ValuesOf("long", (fetched, key) => fetched.GetLong(key));
        }

        public LocalConfigValues defaultValues { get; }
        public RemoteValue<string> string_ { get; }
        public RemoteValue<bool> bool_ { get; }
        public RemoteValue<long> long_ { get; }
        public IFuture<Unit> initialized { get; }
        public bool remoteFetched => ImplInit.instance.isCompleted;

        private RemoteValue<A> ValuesOf<A>(string kind, Func<IRemoteFetched, string, A> read)
        {
            // The arguments follow RemoteValue's order: immediate, local, awaited.
            return new RemoteValue<A>(Now, defaultValues.Get<A>, Awaited);

            // The future is checked anew on each call, so the same key can give its default now
            // and the fetched value later. Callers shouldn't keep a result that must follow the
            // fetch.
            A Now(string key) =>
                ImplInit.instance.CurrentValue().ValueOut(out var fetched)
                    ? read(fetched, key)
                    : defaultValues.Get<A>(key);

            async Task<A> Awaited(string key)
            {
                // Waits as long as the fetch takes; if the values never arrive, the task never
                // completes.
                var fetched = await ImplInit.instance.ToAwaitable();
                try
                {
                    return read(fetched, key);
                }
                catch (Exception failure)
                {
                    // A failed read, such as a value of another kind, gives false, 0 or null here
                    // and not the built-in default.
                    Log.Error($"Remote config {key} not present or is not {kind} type. {failure}");
                    return default!;
                }
            }
        }
    }

    /// <summary>Serves the defaults alone.</summary>
    public sealed class ImplWithoutRemote : IRemoteConfig
    {
        public ImplWithoutRemote()
        {
            defaultValues = LocalConfigValues.LoadDefaultConfig();
            string_ = ValuesOf<string>();
            bool_ = ValuesOf<bool>();
            long_ = ValuesOf<long>();
        }

        public LocalConfigValues defaultValues { get; }
        public RemoteValue<string> string_ { get; }
        public RemoteValue<bool> bool_ { get; }
        public RemoteValue<long> long_ { get; }
        /// <summary>
        /// Already completed, so code that waits for it goes straight on although remoteFetched
        /// stays false.
        /// </summary>
        public IFuture<Unit> initialized => Future.CreateCompleted(Unit._);
        public bool remoteFetched => false;

        private RemoteValue<A> ValuesOf<A>() =>
            new(defaultValues.Get<A>, defaultValues.Get<A>, key => Task.FromResult(defaultValues.Get<A>(key)));
    }
}
