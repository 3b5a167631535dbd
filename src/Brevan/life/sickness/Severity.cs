namespace Brevan;

/// <summary>The grade of a sickness: slight, mild, moderate, major, terminal, or mental (the psychologist's).</summary>
public enum Severity
{
    轻微疾病,
    轻度疾病,
    中度疾病,
    重大疾病,
    绝症,
    心理疾病,
}
