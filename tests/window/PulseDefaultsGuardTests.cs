/*
 * Checks two halves of PulseDefaultsGuard against data built by hand, with no sound server. For
 * the lookup, Library assembles a minimal 64-bit ELF image around one named symbol, and
 * PointerOffset must give that symbol's address or zero. For the callback, HandOn gets a
 * server-info block and must call Heard before it returns, since the static fields are read
 * straight afterwards.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarvello.Window.Tests;

public sealed unsafe class PulseDefaultsGuardTests
{
    const string Slot = "PULSEAUDIO_pa_context_get_server_info";
    const byte DataObject = 1, Function = 2;
    const ulong At = 0x4_2a10;

    /// <summary>
    /// Static because Heard, an unmanaged entry point, has no instance to write to.
    /// </summary>
    static string? sink, source;

    /// <summary>
    /// An exact name on an eight-byte data object yields the address; a function, another size, or
    /// a longer or shorter name gives 0.
    /// </summary>
    [Theory]
    [InlineData(Slot, DataObject, 8, At)]
    [InlineData(Slot, Function, 8, 0)]
    [InlineData(Slot, DataObject, 4, 0)]
    [InlineData(Slot, DataObject, 16, 0)]
    [InlineData("PULSEAUDIO_pa_context_get_server_info_list", DataObject, 8, 0)]
    [InlineData("PULSEAUDIO_pa_context_get_server", DataObject, 8, 0)]
    public void The_slot_is_written_only_where_SDL_names_a_pointer_by_its_name(string name, byte kind, int size, ulong found) =>
        Assert.Equal(found, PulseDefaultsGuard.PointerOffset(Library(name, kind, (ulong)size), Slot));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_default_that_the_server_does_not_name_reaches_SDL_as_an_empty_name(bool namesSink, bool namesSource)
    {
        var (sinkName, sourceName) = (Marshal.StringToHGlobalAnsi("out"), Marshal.StringToHGlobalAnsi("out.monitor"));
        var info = stackalloc byte[200];
        // The filler leaves non-null junk in whatever is not set below; the sink and source names
        // sit at 48 and 56.
        new Span<byte>(info, 200).Fill(0xAB);
        *(nint*)(info + 48) = namesSink ? sinkName : 0;
        *(nint*)(info + 56) = namesSource ? sourceName : 0;

        PulseDefaultsGuard.HandOn(0, info, 0, &Heard);

        // PtrToStringUTF8 turns a null pointer into null, not "", so a null handed on would fail
        // here.
        Assert.Equal((namesSink ? "out" : "", namesSource ? "out.monitor" : ""), (sink, source));
        Marshal.FreeHGlobal(sinkName);
        Marshal.FreeHGlobal(sourceName);
    }

    [UnmanagedCallersOnly]
    static void Heard(nint context, byte* info, nint user) =>
        (sink, source) = (Marshal.PtrToStringUTF8(*(nint*)(info + 48)), Marshal.PtrToStringUTF8(*(nint*)(info + 56)));

    /// <summary>The least of a library that names one symbol: its names, its symbols and their two section headers.</summary>
    static byte[] Library(string name, byte kind, ulong size)
    {
        const int Header = 64, Symbol = 24, Section = 64;
        var names = Encoding.ASCII.GetBytes($"\0{name}\0");
        // For the 37-character slot name, the names take 39 bytes, so symbols start at 103 and
        // sections at 151.
        int symbols = Header + names.Length, sections = symbols + 2 * Symbol;
        var elf = new byte[sections + 3 * Section];
        "\u007fELF"u8.CopyTo(elf);
        (elf[4], elf[5]) = (2, 1);
        BinaryPrimitives.WriteUInt64LittleEndian(elf.AsSpan(0x28), (ulong)sections);
        BinaryPrimitives.WriteUInt16LittleEndian(elf.AsSpan(0x3A), Section);
        BinaryPrimitives.WriteUInt16LittleEndian(elf.AsSpan(0x3C), 3);
        names.CopyTo(elf, Header);

        // Entry 0 stays zeroed, as ELF reserves it; name offset 1 skips the leading null byte.
        var symbol = elf.AsSpan(symbols + Symbol);
        BinaryPrimitives.WriteUInt32LittleEndian(symbol, 1);
        symbol[4] = (byte)(0x10 | kind);
        BinaryPrimitives.WriteUInt64LittleEndian(symbol[8..], At);
        BinaryPrimitives.WriteUInt64LittleEndian(symbol[16..], size);

        // Header 0 stays empty too, which makes the names section 1, the target of the symbol
        // table's link.
        Describe(elf.AsSpan(sections + Section), type: 3, Header, names.Length, link: 0, entry: 0);
        Describe(elf.AsSpan(sections + 2 * Section), type: 2, symbols, 2 * Symbol, link: 1, entry: Symbol);
        return elf;
    }

    static void Describe(Span<byte> section, uint type, int start, int size, uint link, ulong entry)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(section[4..], type);
        BinaryPrimitives.WriteUInt64LittleEndian(section[0x18..], (ulong)start);
        BinaryPrimitives.WriteUInt64LittleEndian(section[0x20..], (ulong)size);
        BinaryPrimitives.WriteUInt32LittleEndian(section[0x28..], link);
        BinaryPrimitives.WriteUInt64LittleEndian(section[0x38..], entry);
    }
}
