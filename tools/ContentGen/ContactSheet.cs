using Mobbit.ContentGen.Core;
using Mobbit.ContentGen.Creatures;

namespace Mobbit.ContentGen;

/// <summary>One picture with samples of everything generated, to judge the look at a glance.</summary>
public static class ContactSheet
{
    public static void Write(string contentRoot, string file)
    {
        var sheet = new Canvas(1600, 1200);
        sheet.Fill(Rgba.Hex(0x2a2f3a));
        List<Species> all = SpeciesSource.Load(contentRoot);
        for (int i = 0; i < Math.Min(40, all.Count); i++)
        {
            Canvas c = CreaturePainter.Paint(all[i], back: i % 10 == 9).Scaled(2);
            int col = i % 10, row = i / 10;
            sheet.FillRect(col * 160 + 2, row * 210 + 2, 156, 206, Rgba.Hex(0x3a4150));
            sheet.Draw(c, col * 160 + (160 - c.width) / 2, row * 210 + 205 - c.height);
        }

        File.WriteAllBytes(file, Png.Encode(sheet));
    }
}
