"""What every kind of baking shares: the folders, and the stamps that tie baked files to their sources."""
import hashlib
from dataclasses import dataclass
from pathlib import Path
from typing import Callable

ROOT = Path(__file__).resolve().parents[2]
ASSETS = ROOT / "assets"
CONTENT = ROOT / "content"
STAMPS = ASSETS / "stamps"


def _line(path):
    return f"{hashlib.sha256(path.read_bytes()).hexdigest()}  {path.relative_to(ROOT).as_posix()}"


@dataclass
class Recipe:
    """One unit of baking. Its stamp lists the hash of every source and every result, as sha256sum would."""

    name: str
    sources: list[Path]
    make: Callable[[], list[Path]]

    @property
    def stamp(self):
        return STAMPS / f"{self.name}.sha256"

    def is_fresh(self):
        if not self.stamp.exists():
            return False
        lines = self.stamp.read_text().splitlines()
        stamped = [ROOT / line.split("  ", 1)[1] for line in lines]
        return (set(self.sources) <= set(stamped)
                and all(path.exists() and _line(path) == line for path, line in zip(stamped, lines)))

    def bake(self):
        results = self.make()
        self.stamp.parent.mkdir(parents=True, exist_ok=True)
        self.stamp.write_text("".join(_line(path) + "\n" for path in sorted(self.sources) + sorted(results)))
