/*
 * Queries fontconfig through native calls and hands back file paths as managed strings. Both
 * lookups parse a pattern, run the query, copy the path out of each result with FileOf and then
 * destroy the native objects. They run inside Use, which turns a missing library or function into
 * a single warning, leaving the caller with an empty list or null.
 */
using System.Runtime.InteropServices;

namespace Mobbit.Engine.Raylib;

/// <summary>
/// Asks the fontconfig library for font files, in the process itself: starting the fc-list tool
/// instead can bring the process down once a window has been open in it.
/// </summary>
internal static class Fontconfig
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;

    /// <summary>The files of every font matching the pattern (such as ":lang=zh"); none when fontconfig is missing.</summary>
    public static List<string> ListFiles(string pattern)
    {
        var files = new List<string>();
        Use(() =>
        {
            IntPtr pat = FcNameParse(pattern);
            IntPtr objects = FcObjectSetCreate();
            FcObjectSetAdd(objects, "file");
            // The zero config selects fontconfig's current configuration. The listed patterns
            // carry only the properties named in the object set, so "file" must be added before
            // this call for FileOf to find it.
            IntPtr set = FcFontList(IntPtr.Zero, pat, objects);
            if (set != IntPtr.Zero)
            {
                var fonts = Marshal.PtrToStructure<FontSet>(set);
                for (int i = 0; i < fonts.count; i++)
                {
                    // The array holds pointers, so entry 3 lies 24 bytes in on a 64-bit process.
                    // An entry without a file is skipped.
                    if (FileOf(Marshal.ReadIntPtr(fonts.fonts, i * IntPtr.Size)) is { } file)
                    {
                        files.Add(file);
                    }
                }

                // This also frees the patterns in the set and their strings, so the paths have to
                // be copied out first.
                FcFontSetDestroy(set);
            }

            FcObjectSetDestroy(objects);
            FcPatternDestroy(pat);
        });
        return files;
    }

    /// <summary>The file of the best match for the pattern (such as "sans-serif:lang=en"), or null.</summary>
    public static string? MatchFile(string pattern)
    {
        string? found = null;
        Use(() =>
        {
            IntPtr pat = FcNameParse(pattern);
            // FcFontMatch expects a pattern that has been through the configuration's rules and
            // then the defaults, in this order.
            FcConfigSubstitute(IntPtr.Zero, pat, MatchPattern);
            FcDefaultSubstitute(pat);
            IntPtr match = FcFontMatch(IntPtr.Zero, pat, out _);
            if (match != IntPtr.Zero)
            {
                found = FileOf(match);
                FcPatternDestroy(match);
            }

            FcPatternDestroy(pat);
        });
        return found;
    }

    /// <summary>
    /// Zero is fontconfig's result for a found value. The string belongs to the pattern, so it is
    /// copied here and not freed.
    /// </summary>
    private static string? FileOf(IntPtr font) =>
        FcPatternGetString(font, "file", 0, out IntPtr value) == 0 ? Marshal.PtrToStringUTF8(value) : null;

    /// <summary>
    /// Native functions are bound when first called, so a missing library surfaces as an exception
    /// inside the query. Other exceptions pass through to the caller.
    /// </summary>
    private static void Use(Action query)
    {
        try
        {
            query();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Core.Log.WarningOnce("fontconfig", $"[Warning] fontconfig cannot be used, so no font file can be looked up: {e.Message}");
        }
    }

    [DllImport(Library)]
    private static extern IntPtr FcNameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern IntPtr FcObjectSetCreate();

    [DllImport(Library)]
    private static extern int FcObjectSetAdd(IntPtr set, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern IntPtr FcFontList(IntPtr config, IntPtr pattern, IntPtr objects);

    [DllImport(Library)]
    private static extern void FcFontSetDestroy(IntPtr set);

    [DllImport(Library)]
    private static extern void FcObjectSetDestroy(IntPtr set);

    [DllImport(Library)]
    private static extern void FcPatternDestroy(IntPtr pattern);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(IntPtr pattern);

    [DllImport(Library)]
    private static extern IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int index, out IntPtr value);

    /// <summary>fontconfig's FcFontSet: a count, a capacity and the array of patterns.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct FontSet
    {
        /// <summary>
        /// Field order and types must mirror the native struct, since it is read straight from
        /// memory.
        /// </summary>
        public int count;
        public int capacity;
        public IntPtr fonts;
    }
}
