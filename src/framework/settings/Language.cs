namespace Kestovan.Framework;

/// <summary>The languages that can be named in the preferences.</summary>
public enum Language
{
    Unspecified,
    English,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Japanese,
    Korean,
    Spanish,
}
