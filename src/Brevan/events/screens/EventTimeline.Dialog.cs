/*
 * Turns a story event and its option nodes into a queued dialog whose chosen option leads on to
 * ProgressEvent.
 */
namespace Brevan;

// A story's dialog.
public sealed partial class EventTimeline
{
    private void QueueDialog(DialogObj? parentObj, Event data, List<Node> options, AnimType type)
    {
        var dialog = Dialog.Options(data.Style, L.GetString("事件"), data.Title).Line(data.Content);
        var order = options.ToArray();
        // Shuffles a copy, so the caller's list keeps its order.
        Utility.Random.RealRandomArray(order, order.Length);
        foreach (var option in order)
        {
            // A lone option is only an acknowledgement, so its own title is not shown.
            var label = order.Length == 1 ? L.GetString("确定") : option.Data.Title;
            dialog.Option(label, () => ProgressEvent(dialog.Entry, option, AnimType.Scale, null));
        }
        if (order.Length == 0)
            dialog.Option(L.GetString("确定"), null);
        dialog.QueueAfter(parentObj, type);
    }
}
