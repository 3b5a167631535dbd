// Bakes content/pictures: writes each picture as SVG, then has the tool paint them.
// Usage: node pictures.js [--all] [SET...]
import { execFileSync } from "node:child_process";
import { mkdirSync, mkdtempSync, rmSync, writeFileSync } from "node:fs";
import { tmpdir } from "node:os";
import { dirname, join } from "node:path";

// Each set's module exports a function that returns its SVG texts by picture path.
const sets = {
    icons: "./icons.js",
    portraits: "./portraits.js",
    vehicles: "./drawings/vehicles.js",
    estates: "./drawings/estates.js",
    pets: "./drawings/pets.js",
    fish: "./drawings/fish.js",
    app: "./drawings/app.js",
};

const words = process.argv.slice(2);
const all = words.includes("--all");
const named = words.filter((word) => word !== "--all");
const unknown = named.find((name) => !(name in sets));
if (unknown) {
    console.error(`There is no set "${unknown}". Sets: ${Object.keys(sets).join(" ")}`);
    process.exit(2);
}

const root = join(import.meta.dirname, "../..");
const folder = mkdtempSync(join(tmpdir(), "brevan-pictures-"));
try {
    for (const name of named.length ? named : Object.keys(sets)) {
        const { default: draw } = await import(sets[name]);
        for (const [path, svg] of Object.entries(draw({ root, all }))) {
            const file = join(folder, `${path}.svg`);
            mkdirSync(dirname(file), { recursive: true });
            writeFileSync(file, svg);
        }
    }
    const tool = join(root, "tools/Brevan.Tools");
    execFileSync("dotnet", ["run", "--project", tool, "--", "bake-pictures", "--from", folder], { stdio: "inherit" });
} finally {
    rmSync(folder, { recursive: true });
}
