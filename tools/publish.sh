#!/usr/bin/env bash
# Publishes self-contained builds into artifacts/, for the given runtimes or else for Linux, Windows and macOS.
# PROJECT and OUT choose another program and folder; the benchmarks build their empty window that way.
set -euo pipefail
cd "$(dirname "$0")/.."
(($#)) || set -- linux-x64 win-x64 osx-arm64

# Compiled ahead of time, framework and all, the program starts sooner, and it need not compile its busy methods again
# as it runs, which would only make it grow for the first hours of play.
aot=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:TieredCompilation=false)

for runtime in "$@"; do
  out=${OUT:-artifacts}/$runtime
  rm -rf "$out"
  dotnet publish "${PROJECT:-src/Brevan.Desktop}" -c Release -r "$runtime" --self-contained -o "$out" -p:DebugType=none "${aot[@]}" -v quiet
  find "$out" -name '*.pdb' -delete
  cp -r content README.md THIRD-PARTY-NOTICES.md "$out"
  echo "$out: $(du -sh "$out" | cut -f1)"
done
