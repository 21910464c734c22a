namespace Lumo.Engine;

/// <summary>
/// The lagged subtractive generator (a table of 55 numbers, lag 21) seeded by a whole number. A stored seed gives the same
/// numbers on every run and every machine, so what is drawn from one (a look, a pattern) can be kept as just its seed.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedBase = 161803398;
    private const int Size = 56;
    private const int Lag = 21;

    private readonly int[] m_Table = new int[Size];
    private int m_Next;
    private int m_NextLagged = Lag;

    public SubtractiveRandom(int seed)
    {
        var value = SeedBase - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        m_Table[Size - 1] = value;
        var step = 1;
        var index = 0;
        for (var i = 1; i < Size - 1; i++)
        {
            index = (index + Lag) % (Size - 1);
            m_Table[index] = step;
            step = value - step;
            if (step < 0)
                step += Modulus;
            value = m_Table[index];
        }
        for (var round = 0; round < 4; round++)
        for (var i = 1; i < Size; i++)
        {
            m_Table[i] -= m_Table[1 + (i + 30) % (Size - 1)];
            if (m_Table[i] < 0)
                m_Table[i] += Modulus;
        }
    }

    /// <summary>From 0 up to, not including, int.MaxValue.</summary>
    public int Next()
    {
        if (++m_Next >= Size)
            m_Next = 1;
        if (++m_NextLagged >= Size)
            m_NextLagged = 1;
        var drawn = m_Table[m_Next] - m_Table[m_NextLagged];
        if (drawn == Modulus)
            drawn--;
        if (drawn < 0)
            drawn += Modulus;
        m_Table[m_Next] = drawn;
        return drawn;
    }

    /// <summary>From 0 up to, not including, 1.</summary>
    public double Sample() => Next() * (1.0 / Modulus);

    /// <summary>Never <paramref name="to" />, unless both ends are the same.</summary>
    public int Range(int from, int to) => (int)(Sample() * ((long)to - from)) + from;
}
