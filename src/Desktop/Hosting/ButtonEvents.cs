using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Wishnook.Desktop.Hosting;

/// <summary>
/// Every press and release of a mouse button, in order. Raylib keeps only whether each button is down, so a click whose press
/// and release it takes in together never happened for it; the GLFW inside it reports each one, and this listens there.
/// </summary>
static unsafe class ButtonEvents
{
    const string Setter = "glfwSetMouseButtonCallback", Landmark = "GetWindowHandle";
    const int Press = 1;

    static readonly Queue<(MouseButton Button, bool Down)> events = new();
    static readonly nint listener = (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
    static nint? setter;
    static nint raylibCallback;

    /// <summary>
    /// Starts listening to the window that is open now. False where GLFW's own setter cannot be found: Raylib exports none of GLFW,
    /// and only its Linux build names it.
    /// </summary>
    public static bool Listen()
    {
        setter ??= OperatingSystem.IsLinux() ? FindSetter() ?? 0 : 0;
        if (setter == 0)
            return false;
        var previous = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setter.Value)((nint)Raylib.GetWindowHandle(), listener);
        // Listening twice to one window must not pass each event back to the listener.
        if (previous != listener)
            raylibCallback = previous;
        events.Clear();
        return true;
    }

    /// <summary>Only on the thread that takes in the window's events.</summary>
    public static bool TryTake(out (MouseButton Button, bool Down) change) => events.TryDequeue(out change);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        events.Enqueue(((MouseButton)button, action == Press));
        if (raylibCallback != 0)
            ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)raylibCallback)(window, button, action, modifiers);
    }

    // The library's symbol table gives where the setter lies relative to an exported function.
    static nint? FindSetter()
    {
        var landmark = NativeLibrary.GetExport(NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null), Landmark);
        if (dladdr(landmark, out var info) == 0 || Marshal.PtrToStringUTF8(info.FileName) is not { } path)
            return null;
        try
        {
#pragma warning disable RS0030 // File: reads the window library's own file for its symbol table, to listen to every mouse button event
            var symbols = ReadSymbols(File.ReadAllBytes(path), Setter, Landmark);
#pragma warning restore RS0030
            return symbols.Count == 2 ? landmark - (nint)symbols[Landmark] + (nint)symbols[Setter] : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    // Of a little-endian 64-bit ELF file.
    static Dictionary<string, ulong> ReadSymbols(byte[] elf, params string[] names)
    {
        const int SymbolTable = 2, SymbolSize = 24;
        var found = new Dictionary<string, ulong>();
        if (elf.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(elf) != 0x7F454C46 || elf[4] != 2 || elf[5] != 1)
            return found;
        var sections = (int)U64(0x28);
        var (sectionSize, sectionCount) = (U16(0x3A), U16(0x3C));
        for (var section = 0; section < sectionCount; section++)
        {
            var header = sections + section * sectionSize;
            if (U32(header + 4) != SymbolTable)
                continue;
            var (table, size) = ((int)U64(header + 24), (int)U64(header + 32));
            var strings = (int)U64(sections + (int)U32(header + 40) * sectionSize + 24);
            for (var symbol = table; symbol + SymbolSize <= table + size; symbol += SymbolSize)
            {
                var start = strings + (int)U32(symbol);
                var name = Encoding.ASCII.GetString(elf, start, Array.IndexOf(elf, (byte)0, start) - start);
                if (names.Contains(name))
                    found[name] = U64(symbol + 8);
            }
        }

        return found;

        ulong U64(int at) => BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(at));
        uint U32(int at) => BinaryPrimitives.ReadUInt32LittleEndian(elf.AsSpan(at));
        int U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(at));
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    static extern int dladdr(nint address, out LibraryInfo info);

    [StructLayout(LayoutKind.Sequential)]
    struct LibraryInfo
    {
        public nint FileName, Base, SymbolName, SymbolAddress;
    }
}
