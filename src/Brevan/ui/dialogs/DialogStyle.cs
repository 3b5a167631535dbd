/*
 * Keys the skin table; a style that the table lacks is drawn in General.
 */
namespace Brevan;

/// <summary>The skins of dialogs.</summary>
public enum DialogStyle
{
    General,
    Love,
    Activity,
    Danger,
    Disease,
    Family,
    Prison,
    Work,
    Military,
    Hospital,
    Alchemist,
    Death,
    Exam,
    School,
    Assets,
    Movie,
    Reborn,
}
