namespace TomAndLea.Engine.Desktop.Text;

/// <summary>A stretch of one line in one font and one direction, by UTF-16 index.</summary>
internal readonly record struct RunSpan(int Start, int End, bool RightToLeft);
