using System.Runtime.InteropServices;

namespace Tarvello.Window.Tests;

public sealed unsafe class PulseDefaultsGuardTests
{
    static string? sink, source;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_default_that_the_server_does_not_name_reaches_SDL_as_an_empty_name(bool namesSink, bool namesSource)
    {
        var (sinkName, sourceName) = (Marshal.StringToHGlobalAnsi("out"), Marshal.StringToHGlobalAnsi("out.monitor"));
        var info = stackalloc byte[200];
        new Span<byte>(info, 200).Fill(0xAB);
        *(nint*)(info + 48) = namesSink ? sinkName : 0;
        *(nint*)(info + 56) = namesSource ? sourceName : 0;

        PulseDefaultsGuard.HandOn(0, info, 0, &Heard);

        Assert.Equal((namesSink ? "out" : "", namesSource ? "out.monitor" : ""), (sink, source));
        Marshal.FreeHGlobal(sinkName);
        Marshal.FreeHGlobal(sourceName);
    }

    [UnmanagedCallersOnly]
    static void Heard(nint context, byte* info, nint user) =>
        (sink, source) = (Marshal.PtrToStringUTF8(*(nint*)(info + 48)), Marshal.PtrToStringUTF8(*(nint*)(info + 56)));
}
