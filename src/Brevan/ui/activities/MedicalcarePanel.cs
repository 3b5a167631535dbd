/*
 * Builds the health-care rows, taking the first ready-made from DoctorsPanel and the others from
 * Entry, which locks them by age.
 */
namespace Brevan;

/// <summary>The health-care menu.</summary>
public sealed class MedicalcarePanel : ActivityMenu
{
    protected override string Title => L.GetString("医疗保健");

    protected override IEnumerable<ListRow> Rows()
    {
        yield return DoctorsPanel.DoctorEntry();
        yield return Entry(Sprite.Icon("herb"), L.GetString("寻医问药"), Adult, Open<DoctorsPanel>) with
        {
            Detail = L.GetString("方士、传统疗法与结扎"),
        };
        // Complaints() is asked each time the rows are built, and the general description stands
        // in when it returns null. The with expression changes only the detail, so the age lock
        // from Entry remains.
        yield return Entry(Sprite.Icon("no-smoking"), L.GetString("康复中心"), 0, Open<RehabPanel>) with
        {
            Detail = RehabPanel.Psychologist.Complaints() ?? L.GetString("戒除成瘾与心理咨询"),
        };
        yield return Entry(Sprite.Icon("mirror"), L.GetString("整容"), Adult, Open<Plastic>);
        if (AppConfigure.R18)
        {
            // The caption comes from Plastic, which also runs the surgery, so both are tied to the
            // same PlasticType.
            var name = Plastic.ActionNumber(PlasticType.SexChange).Capitalised();
            yield return Entry(
                Sprite.Icon("transgender-symbol"),
                name,
                Adult,
                () => Plastic.Surgery(PlasticType.SexChange)
            );
        }
    }
}
