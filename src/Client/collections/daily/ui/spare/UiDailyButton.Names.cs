/*
 * Forwards SetActive to SetHighlighted, so it switches the pulse and shine; the next tick sets
 * them anew from the badge.
 */
namespace Morwick;

public sealed partial class UiDailyButton
{
    public void SetActive(bool value) => SetHighlighted(value);
}
