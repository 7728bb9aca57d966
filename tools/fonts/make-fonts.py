#!/usr/bin/env python3
"""Remakes content/fonts from the open fonts on npm. Needs npm and fontTools (Debian: python3-fonttools).

Alphabets are kept whole. Japanese, Chinese and Korean are cut down to the characters that the game's texts use, so
run this again whenever one of those texts changes; a test fails until you do.
"""

import json
import subprocess
import tempfile
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

CONTENT = Path(__file__).resolve().parents[2] / "content"
CACHE = Path(tempfile.gettempdir()) / "vorlik-fonts"

# The language list shows every name in its own script, whatever the active language.
LANGUAGE_NAMES = "日本語 中文 简体 繁體 한국어"


def ranges(text):
    return set(subset.parse_unicodes(text))


def strings(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for item in value.values():
            yield from strings(item)


def used(*patterns):
    """The East Asian characters in the text files that match."""
    files = [file for pattern in patterns for file in (CONTENT / "text").rglob(pattern)]
    texts = [text for file in files for text in strings(json.loads(file.read_text("utf-8")))]
    return {ord(c) for c in "".join(texts) + LANGUAGE_NAMES if ord(c) >= 0x2E80}


def faces():
    latin = ranges("20-7E A0-24F 259 2B0-36F 400-52F 1E00-1EFF 2000-206F 20A0-20BF 2116 2122 2212 2248 2260 2264-2265")
    greek_and_signs = ranges("370-3FF 2190-2193 221E 25B2 25B6 25BC 25C0 25CF 2605-2606 2665 266A 2713")
    hangul = ranges("3130-318F AC00-D7AF")
    kana = ranges("3040-30FF")
    wide_punctuation = ranges("2026 3000-301F FF01-FF20 FF5E")
    everything = used("*.json")
    return [
        ("latin-black", "nunito@0.4.2", "Nunito_900Black", latin),
        ("latin-bold", "nunito@0.4.2", "Nunito_700Bold", latin),
        # For reading at length: the privacy policy's body.
        ("latin-regular", "nunito@0.4.2", "Nunito_400Regular", latin),
        ("greek", "m-plus-rounded-1c@0.4.4", "MPLUSRounded1c_800ExtraBold", greek_and_signs),
        # The display font's Thai, as heavy as its Latin; the bold one goes with the plain and the regular fonts.
        ("thai-black", "noto-sans-thai@0.4.2", "NotoSansThai_900Black", ranges("E00-E7F")),
        ("thai", "noto-sans-thai@0.4.2", "NotoSansThai_700Bold", ranges("E00-E7F")),
        ("arabic", "noto-sans-arabic@0.4.3", "NotoSansArabic_700Bold", ranges("600-6FF 200C-200D")),
        ("hebrew", "noto-sans-hebrew@0.4.1", "NotoSansHebrew_700Bold", ranges("590-5FF")),
        ("devanagari", "noto-sans-devanagari@0.4.2", "NotoSansDevanagari_700Bold", ranges("900-97F 200C-200D")),
        ("japanese", "m-plus-rounded-1c@0.4.4", "MPLUSRounded1c_800ExtraBold",
         used("ja*.json") - hangul | kana | wide_punctuation),
        # The last resort for every Han character, traditional ones included.
        ("chinese", "noto-sans-sc@0.4.3", "NotoSansSC_700Bold",
         everything - hangul - kana | wide_punctuation | ranges("B7 2014 201C-201D")),
        ("korean", "noto-sans-kr@0.4.3", "NotoSansKR_700Bold", everything & hangul),
    ]


def fetch(package):
    folder = CACHE / package
    if not (folder / "package").exists():
        folder.mkdir(parents=True, exist_ok=True)
        subprocess.run(["npm", "pack", "--silent", f"@expo-google-fonts/{package}"], cwd=folder, check=True)
        subprocess.run(["tar", "-xzf", next(folder.glob("*.tgz"))], cwd=folder, check=True)
    return folder / "package"


def main():
    licences = CONTENT / "fonts" / "licences"
    licences.mkdir(parents=True, exist_ok=True)
    for name, package, source, characters in faces():
        folder = fetch(package)
        # With the old timestamp, a font whose characters are unchanged comes out the same, byte for byte.
        font = TTFont(next(folder.rglob(f"{source}.ttf")), recalcTimestamp=False)
        subsetter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=["*"]))
        subsetter.populate(unicodes=characters)
        subsetter.subset(font)
        target = CONTENT / "fonts" / f"{name}.ttf"
        font.save(target)
        (licences / f"{package.split('@')[0]}.txt").write_text((folder / "LICENSE_FONT").read_text("utf-8"), "utf-8")
        print(f"{target.name}: {len(font.getBestCmap())} characters, {target.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
