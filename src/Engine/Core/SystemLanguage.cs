namespace Mobbit.Engine.Core;

/// <summary>The system languages the game tells apart.</summary>
public enum SystemLanguage
{
    Unknown,
    ChineseSimplified,
    English,
}
