"""Bakes each folder of assets/sprites/ into one sheet: content/sprites/NAME.png and NAME.yaml.

A folder holds SVG files, one sprite each, and may hold a draw.py whose sprites() yields (name, SVG text).
One SVG unit is one pixel at 1280x720, and the SVG's origin is the sprite's pivot. The root element may carry:
  data-scale="1.5"         baked pixels per SVG unit (2 unless given)
  data-trim="true"         cut the transparent margin off; not for tiles and sliced or stretched pictures
  data-slice="l t r b"     the borders that keep their size when the sprite is stretched
"""
import io
import re
import runpy
import subprocess
import sys
from concurrent.futures import ThreadPoolExecutor
from dataclasses import dataclass
from functools import partial
from xml.etree import ElementTree

import numpy
from PIL import Image

from recipe import ASSETS, CONTENT, Recipe

SOURCES = ASSETS / "sprites"
SVG_UNITS_PER_WORLD_UNIT = 100
DEFAULT_SCALE = 2
LARGEST_SHEET = 4096
# Each sprite's outermost pixels are repeated this far, so filtering never reaches a neighbour and tiles meet cleanly.
GUTTER = 2


@dataclass
class Sprite:
    name: str
    image: Image.Image
    scale: float
    pivot: tuple
    slice: list
    place: tuple = (0, 0)


def recipes():
    for folder in sorted(path for path in SOURCES.iterdir() if path.is_dir()):
        own = [path for path in folder.iterdir() if path.suffix in (".svg", ".py")]
        if own:
            yield Recipe(f"sprites/{folder.name}", sorted(_with_imports(own)), partial(_bake, folder))


def _with_imports(files):
    """The files, and the shared drawing modules that they import."""
    found, waiting = set(), list(files)
    while waiting:
        file = waiting.pop()
        if file.exists() and file not in found:
            found.add(file)
            if file.suffix == ".py":
                modules = re.findall(r"^(?:from|import) ([\w.]+)", file.read_text(), re.MULTILINE)
                waiting += [SOURCES / (module.replace(".", "/") + ".py") for module in modules]
    return found


def _drawings(folder):
    for file in sorted(folder.glob("*.svg")):
        yield file.stem, file.read_text()
    if (folder / "draw.py").exists():
        if str(SOURCES) not in sys.path:
            sys.path.append(str(SOURCES))
        yield from runpy.run_path(str(folder / "draw.py"))["sprites"]()


def _render(drawing):
    name, svg = drawing
    root = ElementTree.fromstring(svg)
    left, top, width, height = map(float, root.get("viewBox").split())
    scale = float(root.get("data-scale", DEFAULT_SCALE))
    command = ["rsvg-convert", "-w", str(round(width * scale)), "-h", str(round(height * scale))]
    png = subprocess.run(command, input=svg.encode(), stdout=subprocess.PIPE, check=True).stdout
    image = Image.open(io.BytesIO(png)).convert("RGBA")
    pivot = (-left * scale, -top * scale)

    if root.get("data-trim") == "true":
        x0, y0, x1, y1 = image.getchannel("A").getbbox() or (0, 0, 1, 1)
        image = image.crop((x0 - 1, y0 - 1, x1 + 1, y1 + 1))
        pivot = (pivot[0] - x0 + 1, pivot[1] - y0 + 1)
    return Sprite(name, image, scale, pivot, [float(side) * scale for side in root.get("data-slice", "").split()])


def _pack(sprites, sheet_width):
    """Places the sprites, tallest first, each as high up as it fits. Returns the height used."""
    floor = numpy.zeros(sheet_width, int)
    for sprite in sorted(sprites, key=lambda sprite: (-sprite.image.height, sprite.name)):
        width, height = (side + 2 * GUTTER for side in sprite.image.size)
        steps = [0, *(numpy.flatnonzero(numpy.diff(floor)) + 1)]
        y, x = min((floor[x:x + width].max(), x) for x in steps if x + width <= sheet_width)
        floor[x:x + width] = y + height
        sprite.place = (int(x) + GUTTER, int(y) + GUTTER)
    return int(floor.max())


def _smallest_sheet(sprites):
    widest = max(sprite.image.width for sprite in sprites) + 2 * GUTTER
    sizes = [(width, _pack(sprites, width)) for width in range(widest, LARGEST_SHEET + 1, 128)]
    fitting = [size for size in sizes if size[1] <= LARGEST_SHEET]
    if not fitting:
        sys.exit(f"These sprites do not fit a sheet of {LARGEST_SHEET} pixels a side: split the folder.")
    width, _ = min(fitting, key=lambda size: size[0] * size[1] + 64 * abs(size[0] - size[1]))
    return width, _pack(sprites, width)


def _row(sprite):
    def numbers(values):
        return "[" + ", ".join(f"{value + 0:g}" for value in values) + "]"

    fields = [f"rect: {numbers((*sprite.place, *sprite.image.size))}", f"pivot: {numbers(sprite.pivot)}"]
    if sprite.scale != DEFAULT_SCALE:
        fields.append(f"pixelsPerUnit: {sprite.scale * SVG_UNITS_PER_WORLD_UNIT:g}")
    if sprite.slice:
        fields.append(f"slice: {numbers(sprite.slice)}")
    return f"  {sprite.name}: {{{', '.join(fields)}}}\n"


def _bake(folder):
    with ThreadPoolExecutor() as pool:
        sprites = list(pool.map(_render, _drawings(folder)))

    sheet = Image.new("RGBA", _smallest_sheet(sprites))
    for sprite in sprites:
        padded = numpy.pad(numpy.asarray(sprite.image), ((GUTTER, GUTTER), (GUTTER, GUTTER), (0, 0)), "edge")
        sheet.paste(Image.fromarray(padded), (sprite.place[0] - GUTTER, sprite.place[1] - GUTTER))

    picture, index = (CONTENT / "sprites" / f"{folder.name}{suffix}" for suffix in (".png", ".yaml"))
    picture.parent.mkdir(parents=True, exist_ok=True)
    sheet.save(picture)
    index.write_text(f"# Baked from assets/sprites/{folder.name}/ by scripts/bake.\n"
                     f"size: [{sheet.width}, {sheet.height}]\nsprites:\n" + "".join(map(_row, sprites)))
    return [picture, index]
