/*
 * Reports tables without content, stores a row count per table type in check.Rows, and loads the
 * profanity list and the build configuration. Files that give no parsed root or match no Database
 * type are passed over.
 */
namespace Brevan.Tools;

/// <summary>The settings can be used and no table is empty. Also counts the rows.</summary>
public sealed class TableCheck : IContentCheck
{
    public void Run(CheckContext check)
    {
        foreach (var file in check.Store.Files(TableSource.Folder))
        {
            if (
                check.Store.Parse(file) is not { } root
                || ContentStore.TableType(file, typeof(Database)) is not { } type
            )
                continue;
            check.Require(!root.IsNull, file, "is empty");
            var records = check.Store.RowsIn(file, type).Count;
            // Counts one level down: a list of 3 and a map of 4 beside a plain value give 7.
            var values = root.Entries?.Sum(entry => entry.Value.Items?.Count ?? entry.Value.Entries?.Count ?? 0) ?? 0;
            check.Rows[type.Name] = Math.Max(records, values);
        }

        check.Require(
            check.Store.Load<ProfanityList>("Config/Profanity") is { Fragments.Count: > 0, Words.Count: > 0 },
            "config/Profanity.yaml",
            "needs Fragments and Words"
        );
        BuildConfiguration.Load(check.Store);
    }
}
