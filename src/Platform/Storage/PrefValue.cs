namespace IdleWorlds.Platform.Storage;

/// <summary>
/// One stored value: its type and its raw 32 bits. A float is kept as its bit pattern, not as a
/// number, so what comes back is exactly what went in (NaN payloads and -0 included).
/// </summary>
internal readonly record struct PrefValue(PrefType Type, int Bits)
{
    public static PrefValue FromInt(int value) => new(PrefType.Int, value);

    public static PrefValue FromFloat(float value) => new(PrefType.Float, BitConverter.SingleToInt32Bits(value));

    public float AsFloat() => BitConverter.Int32BitsToSingle(Bits);
}
