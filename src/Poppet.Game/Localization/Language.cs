namespace Poppet.Game.Localization;

/// <summary>The languages of the text table, named as its elements are.</summary>
public enum Language
{
    EN,
    KO,
    JA,
    DE,
    FR,
    ZH,
}
