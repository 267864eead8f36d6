namespace Engine.Text;

/// <summary>A shape of a face, and its offset from where its grapheme starts on the baseline, with y down.</summary>
internal readonly record struct Glyph(ushort Id, float X, float Y);
