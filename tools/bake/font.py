"""Bakes content/fonts/Cloudstep.ttf: LXGW WenKai Bold, cut down to the characters that the game can show."""
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont

from recipe import ASSETS, CONTENT, Recipe

ORIGINAL = Path("/usr/share/fonts/truetype/lxgw-wenkai/LXGWWenKai-Bold.ttf")
EXTRA_CHARACTERS = ASSETS / "font" / "characters.txt"
# The licence reserves the original's name, so a changed font goes by another and keeps only the legal notices.
NAME = "Cloudstep"
COPYRIGHT, FAMILY, STYLE, IDENTIFIER, FULL_NAME, POSTSCRIPT_NAME, LICENCE, LICENCE_URL = 0, 1, 2, 3, 4, 6, 13, 14


def recipes():
    yield Recipe("font", [EXTRA_CHARACTERS], _bake)


def _characters():
    printable_ascii = bytes(range(0x20, 0x7F)).decode()
    level_one = (bytes([row, cell]) for row in range(0xB0, 0xD8) for cell in range(0xA1, 0xFF))
    common_chinese = b"".join(code for code in level_one if code <= b"\xD7\xF9").decode("gb2312")
    extra = [line for line in EXTRA_CHARACTERS.read_text("utf-8").splitlines() if not line.startswith("#")]
    return printable_ascii + common_chinese + "".join(extra)


def _bake():
    font = TTFont(ORIGINAL, recalcTimestamp=False)
    options = subset.Options(hinting=False, layout_features=[], notdef_outline=True, name_IDs=[COPYRIGHT, LICENCE, LICENCE_URL])
    options.drop_tables += ["GSUB", "GPOS", "GDEF", "BASE", "FFTM", "meta", "vhea", "vmtx"]
    cutter = subset.Subsetter(options)
    cutter.populate(text=_characters())
    cutter.subset(font)

    for name_id, text in {FAMILY: NAME, STYLE: "Bold", IDENTIFIER: NAME, FULL_NAME: NAME, POSTSCRIPT_NAME: NAME}.items():
        font["name"].setName(text, name_id, platformID=3, platEncID=1, langID=0x409)

    result = CONTENT / "fonts" / f"{NAME}.ttf"
    result.parent.mkdir(parents=True, exist_ok=True)
    font.save(result)
    return [result]
