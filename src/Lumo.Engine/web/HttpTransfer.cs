using System.Text;

namespace Lumo.Engine.Web;

/// <summary>A web request under way. Wait until it <see cref="IsDone"/>, then look at <see cref="Error"/>.</summary>
public sealed class HttpTransfer
{
    private readonly Task<(byte[] Bytes, string? Error)> m_Answer;

    internal HttpTransfer(Task<(byte[] Bytes, string? Error)> answer) => m_Answer = answer;

    public bool IsDone => m_Answer.IsCompleted;

    /// <summary>What went wrong, a refusal by the server included; null while it runs and when all went well.</summary>
    public string? Error => IsDone ? m_Answer.Result.Error : null;

    /// <summary>The body of the answer; empty until there is one.</summary>
    public byte[] Bytes => IsDone ? m_Answer.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);
}
