namespace QuibbetTests.Reliability;

// What the web layer's error text says for each transport fault.
internal static class FaultText
{
    public static string Of(Fault fault) => fault switch
    {
        Fault.Hang => "timeout",
        Fault.Reset or Fault.ResetMidBody => "Connection failed",
        Fault.Status500 => "500",
        Fault.Endless => "exceeds the limit",
        _ => throw new ArgumentOutOfRangeException(nameof(fault), fault, "not a transport fault"),
    };
}
