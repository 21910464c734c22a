/*
 * Offers one entry point for sending events, and the typed values that go with them. Callers get
 * the binding through its interface, and build values with Parameter.Create, where the argument's
 * type decides which record is made.
 */
namespace Lumo.Services;

/// <summary>Where the game sends its analytics events.</summary>
public static partial class Analytics
{
    public static IAnalytics instance => AnalyticsBinding.instance;

    /// <summary>One named value of an event.</summary>
    public interface IParameter;

    public static class Parameter
    {
        public static IParameter Create(string name, string value) => new ParameterStr(name, value);

        /// <summary>
        /// An int argument lands here too, since C# prefers long to double for it; a float goes to
        /// the double overload.
        /// </summary>
        public static IParameter Create(string name, long value) => new ParameterLong(name, value);

        public static IParameter Create(string name, double value) => new ParameterDouble(name, value);

        public sealed record ParameterStr(string parameterName, string parameterValue) : IParameter
        {
            public override string ToString() => $"[{parameterName} -> {parameterValue}]";
        }

        public sealed record ParameterLong(string parameterName, long parameterValue) : IParameter
        {
            public override string ToString() => $"[{parameterName} -> {parameterValue}]";
        }

        public sealed record ParameterDouble(string parameterName, double parameterValue) : IParameter
        {
            /// <summary>
            /// Only the text is rounded to two decimals; parameterValue keeps its full precision
            /// for the report.
            /// </summary>
            public override string ToString() => $"[{parameterName} -> {parameterValue:F2}]";
        }
    }
}
