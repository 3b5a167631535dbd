namespace Brevan;

/// <summary>The branches that a soldier can transfer to: all but their own.</summary>
public sealed class TransferMilitaryPanel : MilitaryPanel
{
    protected override string Title => L.GetString("转伍");

    protected override string ApplyLabel => L.GetString("递交申请书");

    protected override IEnumerable<Military> Branches =>
        base.Branches.Where(military =>
            UserInfo.Instance.Me.Career.CurrentJob is not { JobType: JobType.Military } record
            || record.Employer != military.Name
        );
}
