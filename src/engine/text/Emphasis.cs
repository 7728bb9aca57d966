/*
 * Holds bold and italic as separate bits, so FontCatalog.FaceFor can clear Bold and keep Italic.
 */
namespace Vorlik.Engine;

[Flags]
enum Emphasis
{
    None = 0,
    Bold = 1,
    Italic = 2,
}
