/*
 * BuildSheet gathers the art into a ContactSheet, first at large sizes and then at small ones, and
 * returns its RGBA bytes. The test encodes them as PNG, leaves the file in the temp folder, and
 * decodes it again to check that the round trip loses nothing.
 */
using Gunyard.Engine.Content;
using Gunyard.Game.Art;

namespace Gunyard.Tests.Art;

/// <summary>Writes every picture onto one sheet, gunyard-art-sheet.png in the temp folder, for a look by eye.</summary>
public class ArtSheetTests
{
    public static byte[] BuildSheet(out int width, out int height)
    {
        width = 1400;
        var sheet = new ContactSheet(width);
        for (int level = 1; level <= 50; level++) sheet.Add(GunIcons.Get(level).texture, GunIcons.Size);
        sheet.Add(GunIcons.GiftBox.texture, GunIcons.Size);
        sheet.Add(GunIcons.AirdropBox.texture, GunIcons.Size);
        sheet.NewRow();
        foreach (var name in Icons.Names) sheet.Add(Icons.Get(name).texture, Icons.Size);
        sheet.NewRow();
        for (int i = 0; i < SkinIcons.Count; i++) sheet.Add(SkinIcons.Get(i).texture, Icons.Size);
        for (int value = 1; value <= 6; value++) sheet.Add(DiceFaces.Get(value).texture, 96);
        sheet.NewRow();
        foreach (var name in UiSprites.Names)
        {
            var t = UiSprites.Get(name).texture;
            // Passing the longer side as the limit makes the scale 1, so these sprites appear at
            // their own size.
            sheet.Add(t, Math.Max(t.width, t.height));
        }
        sheet.NewRow();
        // The size the board and the shop show them at.
        foreach (var name in Icons.Names) sheet.Add(Icons.Get(name).texture, 64);
        for (int level = 1; level <= 50; level++) sheet.Add(GunIcons.Get(level).texture, 96);
        // The height is known only once the last row is closed, so it comes from Render.
        return sheet.Render(out height);
    }

    [Fact]
    public void Contact_sheet_of_all_art_encodes_and_decodes()
    {
        var rgba = BuildSheet(out int width, out int height);
        var png = PngWriter.Encode(width, height, rgba);
        // Written before the comparison, so the sheet can be looked at even when the assertion
        // fails.
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "gunyard-art-sheet.png"), png);
        Assert.Equal(rgba, PngDecoder.Decode(png, "sheet").pixels);
    }
}
