/*
 * Puts the reason mid-sentence and adds the full stop, so reasons need none.
 */
namespace Vorlik.Desktop;

sealed class NoDisplayException(string? reason) : Exception($"The game's window cannot be opened: {reason}.");
