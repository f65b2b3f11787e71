"""Remakes from assets/ whatever is out of date in content/."""
import argparse

import font
import music
import sounds
import sprites

KINDS = [font, music, sounds, sprites]


def main():
    parser = argparse.ArgumentParser(prog="scripts/bake", description=__doc__)
    parser.add_argument("--force", action="store_true", help="also bake what is up to date")
    parser.add_argument("names", nargs="*", metavar="NAME", help="only the recipes whose name contains this")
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


if __name__ == "__main__":
    main()
