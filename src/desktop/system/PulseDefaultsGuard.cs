using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvello.Desktop;

/// <summary>
/// Stands between SDL's PulseAudio code and the server's answer to "what are your defaults". SDL reads the names of the
/// default sink and source as text without looking for none, and a server that has lost its last sink names neither: the
/// process ends. Checking the server before starting SDL's sound does not cover a sink that goes while the game plays, so
/// SDL's own pointer to the library's query is pointed at <see cref="AskServer"/>, which hands SDL an empty name for none.
/// SDL takes an empty name for a default that it does not list, and moves on once the server names one again.
/// </summary>
static unsafe class PulseDefaultsGuard
{
    /// <summary>Where SDL keeps its pointer to the library's query, a name of its own symbol table.</summary>
    const string Slot = "PULSEAUDIO_pa_context_get_server_info";

    // The library's own description of a server: four names, a sample format (12 bytes and padding), the two default
    // names, a cookie and a channel map (1 byte and padding, then 32 positions of 4 bytes).
    const int ServerInfoSize = 200;
    const int DefaultSinkAt = 48;
    const int DefaultSourceAt = 56;

    /// <summary>The name handed to SDL for none: an empty string, as long as the game runs.</summary>
    static readonly nint Empty = (nint)NativeMemory.AllocZeroed(1);

    // 0 while not looked for; -1 where SDL's symbol table names no pointer of the slot's name.
    static nint slot;

    static delegate* unmanaged<nint, nint, nint, nint> query;
    static delegate* unmanaged<nint, byte*, nint, void> answered;

    /// <summary>To be called after each start of SDL's sound, which loads the library's functions afresh.</summary>
    public static void Guard()
    {
        if (SDL_GetCurrentAudioDriver() != "pulseaudio")
            return;
        if (slot == 0 && (slot = FindPointer(Slot)) == -1)
            Log.Warning($"[Desktop] SDL plays through PulseAudio without the guard for a server that loses its last sink: "
                + $"this build of SDL names no pointer {Slot}");
        if (slot == -1)
            return;
        var current = *(nint*)slot;
        var guard = (nint)(delegate* unmanaged<nint, nint, nint, nint>)&AskServer;
        if (current == 0 || current == guard)
            return;
        query = (delegate* unmanaged<nint, nint, nint, nint>)current;
        Volatile.Write(ref *(nint*)slot, guard);
    }

    [UnmanagedCallersOnly]
    static nint AskServer(nint context, nint callback, nint user)
    {
        answered = (delegate* unmanaged<nint, byte*, nint, void>)callback;
        return query(context, (nint)(delegate* unmanaged<nint, byte*, nint, void>)&Answered, user);
    }

    [UnmanagedCallersOnly]
    static void Answered(nint context, byte* info, nint user) => HandOn(context, info, user, answered);

    /// <summary>Hands SDL the server's description, with an empty name for a default that the server does not name.</summary>
    internal static void HandOn(nint context, byte* info, nint user, delegate* unmanaged<nint, byte*, nint, void> to)
    {
        if (info == null || *(nint*)(info + DefaultSinkAt) != 0 && *(nint*)(info + DefaultSourceAt) != 0)
        {
            to(context, info, user);
            return;
        }

        var copy = stackalloc byte[ServerInfoSize];
        Buffer.MemoryCopy(info, copy, ServerInfoSize, ServerInfoSize);
        foreach (var at in (ReadOnlySpan<int>)[DefaultSinkAt, DefaultSourceAt])
        {
            if (*(nint*)(copy + at) == 0)
                *(nint*)(copy + at) = Empty;
        }

        to(context, copy, user);
    }

    /// <summary>
    /// The address of a pointer that the loaded SDL keeps, from the file's symbol table and where the file was loaded; -1
    /// where SDL names no pointer so.
    /// </summary>
    internal static nint FindPointer(string name)
    {
        try
        {
            var sdl = NativeLibrary.Load("SDL3", typeof(SDL3).Assembly, null);
            var libc = NativeLibrary.Load("libc.so.6");
            var whereIs = (delegate* unmanaged<nint, LoadedAt*, int>)NativeLibrary.GetExport(libc, "dladdr");
            LoadedAt loaded;
            if (whereIs(NativeLibrary.GetExport(sdl, "SDL_Init"), &loaded) == 0)
                return -1;
            var offset = PointerOffset(File.ReadAllBytes(Marshal.PtrToStringUTF8(loaded.File)!), name);
            return offset == 0 ? -1 : loaded.Base + (nint)offset;
        }
        catch (Exception e) when (e is IOException or DllNotFoundException or EntryPointNotFoundException
                                      or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Where a 64-bit little-endian ELF file's symbol table places a pointer of that name; 0 where it names none, or
    /// names something else by it, which a pointer written there would overwrite.
    /// </summary>
    internal static ulong PointerOffset(ReadOnlySpan<byte> elf, string name)
    {
        const int SymbolTable = 2;
        const int DataObject = 1;
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1)
            return 0;
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[0x28..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3A..]);
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf[0x3C..]);
        Span<byte> wanted = stackalloc byte[name.Length + 1];
        wanted[System.Text.Encoding.ASCII.GetBytes(name, wanted)] = 0;
        for (var i = 0; i < sectionCount; i++)
        {
            var section = elf[(sections + i * sectionSize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable)
                continue;
            var (start, size) = ((int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]),
                (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]));
            var symbolSize = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x38..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var names = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[(sections + link * sectionSize + 0x18)..]);
            for (var at = start; at + symbolSize <= start + size; at += symbolSize)
            {
                var named = names + (int)BinaryPrimitives.ReadUInt32LittleEndian(elf[at..]);
                if (!elf[named..].StartsWith(wanted))
                    continue;
                var isPointer = (elf[at + 4] & 0xF) == DataObject
                    && BinaryPrimitives.ReadUInt64LittleEndian(elf[(at + 16)..]) == (ulong)sizeof(nint);
                return isPointer ? BinaryPrimitives.ReadUInt64LittleEndian(elf[(at + 8)..]) : 0;
            }
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct LoadedAt
    {
        public nint File, Base, Symbol, Address;
    }
}
