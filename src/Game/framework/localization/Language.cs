/*
 * Lists the playable languages, which LanguageCode maps to and from two-letter codes.
 */
namespace Kesh;

public enum Language { RU, EN, TR }
