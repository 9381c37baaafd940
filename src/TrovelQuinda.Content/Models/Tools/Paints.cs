namespace TrovelQuinda.Content.Models.Tools;

/// <summary>The paint box that every hammer and tool is coloured from, so that they look like one set of toys.</summary>
internal static class Paints
{
    public const int Steel = 0xA3B1C4;
    public const int Chrome = 0xC3D0DF;
    public const int Iron = 0x66728A;
    public const int Ink = 0x2A1E3A;
    public const int Rubber = 0x3D3A52;
    public const int Gold = 0xFFC21A;
    public const int Wood = 0xD9964E;
    public const int DarkWood = 0x96552B;
    public const int Cream = 0xFFF6E5;
    public const int Bone = 0xF3E2C0;
    public const int Red = 0xF0483E;
    public const int Orange = 0xFF8A24;
    public const int Yellow = 0xFFD83A;
    public const int Green = 0x5CC639;
    public const int Teal = 0x1FC7B6;
    public const int Sky = 0x7FD1F0;
    public const int Blue = 0x2E9BFF;
    public const int Purple = 0x8A4FE0;
    public const int Pink = 0xFF7AB8;
}
