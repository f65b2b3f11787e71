"""Remakes from assets/ whatever is out of date in content/."""
import argparse
from pathlib import Path

import contact
import font
import music
import sounds
import sprites

KINDS = [font, music, sounds, sprites]


def main():
    parser = argparse.ArgumentParser(prog="scripts/bake", description=__doc__)
    parser.add_argument("--force", action="store_true", help="also bake what is up to date")
    parser.add_argument("names", nargs="*", metavar="NAME", help="only the recipes whose name contains this")
    parser.add_argument("--contact-sheets", type=Path, metavar="FOLDER",
                        help="then lay out every animation's frames, clip by clip, in FOLDER/ANIMATION.png")
    arguments = parser.parse_args()

    baked = 0
    for kind in KINDS:
        for recipe in kind.recipes():
            wanted = not arguments.names or any(name in recipe.name for name in arguments.names)
            if wanted and (arguments.force or not recipe.is_fresh()):
                print(recipe.name, flush=True)
                recipe.bake()
                baked += 1
    print(f"{baked} baked")
    if arguments.contact_sheets:
        contact.lay_out_all(arguments.contact_sheets)


if __name__ == "__main__":
    main()
